namespace GardenHouse.Platform;

/// <summary>How a stage of the review flow ended: one value for no error, every other one a failure.</summary>
public enum ReviewErrorCode
{
    NoError,

    /// <summary>The store will not ask this player now (its own rules, or the player said never).</summary>
    NotAllowed,

    /// <summary>The store could not be reached.</summary>
    StoreUnavailable,

    /// <summary>The handle had already been used for a launch.</summary>
    InfoAlreadyUsed,
}
