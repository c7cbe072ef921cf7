/*
 * Boots a small scene whose controls lead to a controller that throws, clicks one control, and
 * follows the exception to what the log and the player are told. The runtime must wrap it in a
 * HandlerFailedException that names the handler and keeps the thrown exception, and FaultReport
 * makes both texts from that.
 */
using System.Numerics;
using GardenHouse.Desktop;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Engine;

public class HandlerFaultTests
{
    /// <summary>
    /// The controls are 100 wide and start at 0, 200 and 400, so clicks at 50, 250 and 450 hit
    /// their middles. On the slider that is halfway from 0 to 1, hence the 0.5 in its message.
    /// </summary>
    private const string Yaml = """
        objects:
          - name: Door
            components:
              - type: Faulty
          - name: Knob
            rect: [0, 0, 100, 100]
            button: [Faulty.PushButtonBreak]
          - name: Bell
            rect: [200, 0, 100, 100]
            button: [Faulty.PushButtonLater]
          - name: Width
            rect: [400, 0, 100, 100]
            slider: {min: 0, max: 1, value: 0, call: Faulty.SetWidth}
        """;

    /// <summary>Where the player clicks, the handler or step that throws, and what it throws.</summary>
    public static TheoryData<float, string, Type, string> Faults => new()
    {
        { 50, "Faulty.PushButtonBreak", typeof(InvalidOperationException), "the knob came off" },
        { 250, "Faulty.Break", typeof(KeyNotFoundException), "the hinge gave way" },
        { 450, "Faulty.SetWidth", typeof(NotSupportedException), "no door is 0.5 wide" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultInAHandlerOrAStepIsToldWithItsOwnExceptionAndTheNameOfWhatThrewIt(float x, string handler, Type type, string message)
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = fixture.Boot();

        var failed = Assert.Throws<HandlerFailedException>(() =>
        {
            runtime.Click(new Vector2(x, 50));
            // Sixty frames make one second, enough for the step that PushButtonLater puts off by
            // half a second.
            for (var frame = 0; frame < 60; frame++)
            {
                runtime.Frame(1.0 / 60);
            }
        });

        Assert.Equal(handler, failed.Handler);
        Assert.IsType(type, failed.Fault);
        // The stack trace must still name the method that threw, which it would lose if the
        // exception were thrown anew elsewhere.
        Assert.Contains(handler.Split('.')[1], failed.Fault.StackTrace);
        var logged = FaultReport.ForLog(failed);
        Assert.Contains($"in {handler}: {type.FullName}: {message}", logged);
        Assert.Contains($"at {typeof(Faulty).FullName}.{handler.Split('.')[1]}", logged);
        Assert.DoesNotContain("TargetInvocationException", logged);
        var told = FaultReport.ForPlayer(failed, "garden-house.log");
        Assert.Equal($"garden-house: the game stopped on an unexpected error in {handler} ({type.Name}: {message}); the details are in garden-house.log", told);
    }
}
