/*
 * Takes the player to a wall when its button is pressed. Each public handler makes two calls in a
 * fixed order: its own DisplayWall method, which passes that method's name as a string to Display,
 * and then Arrive with the handler's name less the PushButton prefix. Handlers and display methods
 * pair one to one, but the numbers do not follow the order of the handlers, so the pairing can
 * only be read from the bodies. Nothing here tests a flag or the wall being left, and no state is
 * kept in these methods.
 */
namespace GardenHouse.Navigation;

/// <summary>The handlers of the arrows, hotspots and back buttons, one per wall, and the display operations they call.</summary>
public sealed partial class Move
{
    /// <summary>
    /// The pattern for the whole class: display first, arrive second. If Display throws, Arrive is
    /// not reached. Pressing this button runs Display("DisplayWall1") and then Arrive("Front").
    /// </summary>
    public void PushButtonFront()
    {
        DisplayWall1();
        Arrive("Front");
    }

    /// <summary>
    /// Kitchn has the display method without a number, so its string is "DisplayWall"; there is no
    /// DisplayWall0 to look for.
    /// </summary>
    public void PushButtonKitchn()
    {
        DisplayWall();
        Arrive("Kitchn");
    }

    public void PushButtonSuido()
    {
        DisplayWall2();
        Arrive("Suido");
    }

    public void PushButtonBouru()
    {
        DisplayWall3();
        Arrive("Bouru");
    }

    /// <summary>
    /// BoardQ and Board are two destinations with separate handlers: this one goes through
    /// DisplayWall4, PushButtonBoard through DisplayWall32. The argument of Arrive must keep the Q.
    /// </summary>
    public void PushButtonBoardQ()
    {
        DisplayWall4();
        Arrive("BoardQ");
    }

    public void PushButtonKagamiQ()
    {
        DisplayWall5();
        Arrive("KagamiQ");
    }

    /// <summary>
    /// The numbers jump here from 5 to 25, because DisplayWall6 belongs to PushButtonLeft further
    /// down. A number is an identifier, not a position in this list.
    /// </summary>
    public void PushButtonGenkan()
    {
        DisplayWall25();
        Arrive("Genkan");
    }

    /// <summary>
    /// KobiHato, Hato and HatoKuki are three different names with displays 26, 28 and 29; Kobito,
    /// further down, is a fourth with 15. Check the whole name when changing one of them.
    /// </summary>
    public void PushButtonKobiHato()
    {
        DisplayWall26();
        Arrive("KobiHato");
    }

    public void PushButtonScratch()
    {
        DisplayWall27();
        Arrive("Scratch");
    }

    public void PushButtonHato()
    {
        DisplayWall28();
        Arrive("Hato");
    }

    public void PushButtonHatoKuki()
    {
        DisplayWall29();
        Arrive("HatoKuki");
    }

    /// <summary>
    /// This handler and the next three use 69 to 72, although the handlers after them go back to
    /// 60.
    /// </summary>
    public void PushButtonGDoor()
    {
        DisplayWall69();
        Arrive("GDoor");
    }

    public void PushButtonHiko()
    {
        DisplayWall70();
        Arrive("Hiko");
    }

    public void PushButtonKodoQ()
    {
        DisplayWall71();
        Arrive("KodoQ");
    }

    public void PushButtonGAna()
    {
        DisplayWall72();
        Arrive("GAna");
    }

    /// <summary>
    /// ReiKonro (60) and Konro (62) are distinct destinations, with Obun (61) between them.
    /// Swapping two display calls would still compile, as they all have the same signature.
    /// </summary>
    public void PushButtonReiKonro()
    {
        DisplayWall60();
        Arrive("ReiKonro");
    }

    public void PushButtonObun()
    {
        DisplayWall61();
        Arrive("Obun");
    }

    public void PushButtonKonro()
    {
        DisplayWall62();
        Arrive("Konro");
    }

    public void PushButtonReizouko()
    {
        DisplayWall63();
        Arrive("Reizouko");
    }

    public void PushButtonRUp()
    {
        DisplayWall64();
        Arrive("RUp");
    }

    public void PushButtonRCenter()
    {
        DisplayWall65();
        Arrive("RCenter");
    }

    public void PushButtonRDown()
    {
        DisplayWall66();
        Arrive("RDown");
    }

    public void PushButtonLeft()
    {
        DisplayWall6();
        Arrive("Left");
    }

    public void PushButtonDeki()
    {
        DisplayWall7();
        Arrive("Deki");
    }

    /// <summary>
    /// From here the calls run 13, 16, 17, 14, 15: the two handlers after this one come before Tree
    /// and Kobito, so the sequence is not a slip to be sorted by number.
    /// </summary>
    public void PushButtonWhiteT()
    {
        DisplayWall13();
        Arrive("WhiteT");
    }

    public void PushButtonPanQ()
    {
        DisplayWall16();
        Arrive("PanQ");
    }

    public void PushButtonZukeiQ()
    {
        DisplayWall17();
        Arrive("ZukeiQ");
    }

    /// <summary>
    /// Tree differs by one letter from Three, which has its own handler and DisplayWall48. A
    /// mistyped literal would still compile and send Arrive the other name.
    /// </summary>
    public void PushButtonTree()
    {
        DisplayWall14();
        Arrive("Tree");
    }

    public void PushButtonKobito()
    {
        DisplayWall15();
        Arrive("Kobito");
    }

    public void PushButtonDenKey()
    {
        DisplayWall10();
        Arrive("DenKey");
    }

    public void PushButtonCardKF()
    {
        DisplayWall11();
        Arrive("CardKF");
    }

    public void PushButtonDenF()
    {
        DisplayWall12();
        Arrive("DenF");
    }

    public void PushButtonMukou()
    {
        DisplayWall57();
        Arrive("Mukou");
    }

    public void PushButtonMDoor()
    {
        DisplayWall58();
        Arrive("MDoor");
    }

    public void PushButtonMBox()
    {
        DisplayWall59();
        Arrive("MBox");
    }

    /// <summary>
    /// The pair here is 74, straight after 57 to 59 and just before 8.
    /// </summary>
    public void PushButtonMoniQ()
    {
        DisplayWall74();
        Arrive("MoniQ");
    }

    public void PushButtonBack()
    {
        DisplayWall8();
        Arrive("Back");
    }

    public void PushButtonLeafDoor()
    {
        DisplayWall9();
        Arrive("LeafDoor");
    }

    public void PushButtonRofuto()
    {
        DisplayWall30();
        Arrive("Rofuto");
    }

    public void PushButtonBook()
    {
        DisplayWall31();
        Arrive("Book");
    }

    public void PushButtonBoard()
    {
        DisplayWall32();
        Arrive("Board");
    }

    public void PushButtonCable()
    {
        DisplayWall33();
        Arrive("Cable");
    }

    /// <summary>
    /// Consent has the highest number, 75, although it stands between Cable (33) and Chair (34).
    /// The next free number is therefore 76, wherever a new handler is placed.
    /// </summary>
    public void PushButtonConsent()
    {
        DisplayWall75();
        Arrive("Consent");
    }

    public void PushButtonChair()
    {
        DisplayWall34();
        Arrive("Chair");
    }

    /// <summary>
    /// Caster is reached through 67, not through the number after Chair's 34.
    /// </summary>
    public void PushButtonCaster()
    {
        DisplayWall67();
        Arrive("Caster");
    }

    public void PushButtonKougu()
    {
        DisplayWall18();
        Arrive("Kougu");
    }

    public void PushButtonKinko()
    {
        DisplayWall19();
        Arrive("Kinko");
    }

    public void PushButtonItonoko()
    {
        DisplayWall20();
        Arrive("Itonoko");
    }

    public void PushButtonHammer()
    {
        DisplayWall21();
        Arrive("Hammer");
    }

    public void PushButtonRight()
    {
        DisplayWall22();
        Arrive("Right");
    }

    /// <summary>
    /// ChestTan (23) and Chest (36) are separate walls to Arrive, with TumikiQ (35) between them.
    /// </summary>
    public void PushButtonChestTan()
    {
        DisplayWall23();
        Arrive("ChestTan");
    }

    public void PushButtonTumikiQ()
    {
        DisplayWall35();
        Arrive("TumikiQ");
    }

    public void PushButtonChest()
    {
        DisplayWall36();
        Arrive("Chest");
    }

    public void PushButtonSougan()
    {
        DisplayWall24();
        Arrive("Sougan");
    }

    /// <summary>
    /// SouganKaku has 73 while Sougan has 24, so neither the longer name nor its place beside the
    /// other tells which display method it needs.
    /// </summary>
    public void PushButtonSouganKaku()
    {
        DisplayWall73();
        Arrive("SouganKaku");
    }

    public void PushButtonHaguru()
    {
        DisplayWall37();
        Arrive("Haguru");
    }

    public void PushButtonOnsitu()
    {
        DisplayWall38();
        Arrive("Onsitu");
    }

    public void PushButtonSyaDai()
    {
        DisplayWall39();
        Arrive("SyaDai");
    }

    /// <summary>
    /// 40 and 41 are skipped here; they belong to DanMTan and Takadai below.
    /// </summary>
    public void PushButtonDaiNezi()
    {
        DisplayWall42();
        Arrive("DaiNezi");
    }

    public void PushButtonKusari()
    {
        DisplayWall43();
        Arrive("Kusari");
    }

    public void PushButtonKanyou()
    {
        DisplayWall44();
        Arrive("Kanyou");
    }

    /// <summary>
    /// From here to PushButtonOne the numbers do run in step with the handlers, 45 to 50.
    /// </summary>
    public void PushButtonKyu()
    {
        DisplayWall45();
        Arrive("Kyu");
    }

    public void PushButtonGo()
    {
        DisplayWall46();
        Arrive("Go");
    }

    public void PushButtonMigi()
    {
        DisplayWall47();
        Arrive("Migi");
    }

    public void PushButtonThree()
    {
        DisplayWall48();
        Arrive("Three");
    }

    public void PushButtonSix()
    {
        DisplayWall49();
        Arrive("Six");
    }

    public void PushButtonOne()
    {
        DisplayWall50();
        Arrive("One");
    }

    public void PushButtonDanMTan()
    {
        DisplayWall40();
        Arrive("DanMTan");
    }

    /// <summary>
    /// CardBoard goes through 51. It shares part of its name with CardKF (11) and Board (32) but
    /// none of their calls.
    /// </summary>
    public void PushButtonCardBoard()
    {
        DisplayWall51();
        Arrive("CardBoard");
    }

    public void PushButtonKukiQ()
    {
        DisplayWall52();
        Arrive("KukiQ");
    }

    public void PushButtonMikisa()
    {
        DisplayWall53();
        Arrive("Mikisa");
    }

    public void PushButtonOraKwi()
    {
        DisplayWall54();
        Arrive("OraKwi");
    }

    public void PushButtonItiToA()
    {
        DisplayWall55();
        Arrive("ItiToA");
    }

    public void PushButtonReiQ()
    {
        DisplayWall56();
        Arrive("ReiQ");
    }

    public void PushButtonTakadai()
    {
        DisplayWall41();
        Arrive("Takadai");
    }

    /// <summary>
    /// A new wall needs the same three pieces as this one: a public handler, a private display
    /// method with a number not yet taken, and an Arrive literal that matches the handler's name.
    /// </summary>
    public void PushButtonDaiUp()
    {
        DisplayWall68();
        Arrive("DaiUp");
    }

    /// <summary>
    /// The method's own name is the argument, so the string sent is exactly "DisplayWall". The one
    /// caller is PushButtonKitchn.
    /// </summary>
    private void DisplayWall() => Display(nameof(DisplayWall));

    /// <summary>
    /// nameof is a compile-time constant, so renaming the method with a refactoring tool also
    /// changes the string Display receives. The number is thus data as well as a name.
    /// </summary>
    private void DisplayWall1() => Display(nameof(DisplayWall1));

    private void DisplayWall2() => Display(nameof(DisplayWall2));

    private void DisplayWall3() => Display(nameof(DisplayWall3));

    private void DisplayWall4() => Display(nameof(DisplayWall4));

    private void DisplayWall5() => Display(nameof(DisplayWall5));

    private void DisplayWall6() => Display(nameof(DisplayWall6));

    private void DisplayWall7() => Display(nameof(DisplayWall7));

    private void DisplayWall8() => Display(nameof(DisplayWall8));

    private void DisplayWall9() => Display(nameof(DisplayWall9));

    /// <summary>
    /// "DisplayWall1" is also the beginning of "DisplayWall10" to "DisplayWall19", so these strings
    /// are only distinct when compared whole.
    /// </summary>
    private void DisplayWall10() => Display(nameof(DisplayWall10));

    private void DisplayWall11() => Display(nameof(DisplayWall11));

    private void DisplayWall12() => Display(nameof(DisplayWall12));

    private void DisplayWall13() => Display(nameof(DisplayWall13));

    private void DisplayWall14() => Display(nameof(DisplayWall14));

    private void DisplayWall15() => Display(nameof(DisplayWall15));

    private void DisplayWall16() => Display(nameof(DisplayWall16));

    private void DisplayWall17() => Display(nameof(DisplayWall17));

    private void DisplayWall18() => Display(nameof(DisplayWall18));

    private void DisplayWall19() => Display(nameof(DisplayWall19));

    private void DisplayWall20() => Display(nameof(DisplayWall20));

    private void DisplayWall21() => Display(nameof(DisplayWall21));

    private void DisplayWall22() => Display(nameof(DisplayWall22));

    private void DisplayWall23() => Display(nameof(DisplayWall23));

    private void DisplayWall24() => Display(nameof(DisplayWall24));

    /// <summary>
    /// When copying one of these lines, change the number in both places: a nameof left at another
    /// number compiles, and the handler would then ask Display for a different wall than it
    /// announces to Arrive.
    /// </summary>
    private void DisplayWall25() => Display(nameof(DisplayWall25));

    private void DisplayWall26() => Display(nameof(DisplayWall26));

    private void DisplayWall27() => Display(nameof(DisplayWall27));

    private void DisplayWall28() => Display(nameof(DisplayWall28));

    private void DisplayWall29() => Display(nameof(DisplayWall29));

    private void DisplayWall30() => Display(nameof(DisplayWall30));

    private void DisplayWall31() => Display(nameof(DisplayWall31));

    private void DisplayWall32() => Display(nameof(DisplayWall32));

    private void DisplayWall33() => Display(nameof(DisplayWall33));

    private void DisplayWall34() => Display(nameof(DisplayWall34));

    private void DisplayWall35() => Display(nameof(DisplayWall35));

    private void DisplayWall36() => Display(nameof(DisplayWall36));

    private void DisplayWall37() => Display(nameof(DisplayWall37));

    private void DisplayWall38() => Display(nameof(DisplayWall38));

    private void DisplayWall39() => Display(nameof(DisplayWall39));

    private void DisplayWall40() => Display(nameof(DisplayWall40));

    private void DisplayWall41() => Display(nameof(DisplayWall41));

    private void DisplayWall42() => Display(nameof(DisplayWall42));

    private void DisplayWall43() => Display(nameof(DisplayWall43));

    private void DisplayWall44() => Display(nameof(DisplayWall44));

    private void DisplayWall45() => Display(nameof(DisplayWall45));

    private void DisplayWall46() => Display(nameof(DisplayWall46));

    private void DisplayWall47() => Display(nameof(DisplayWall47));

    private void DisplayWall48() => Display(nameof(DisplayWall48));

    private void DisplayWall49() => Display(nameof(DisplayWall49));

    private void DisplayWall50() => Display(nameof(DisplayWall50));

    private void DisplayWall51() => Display(nameof(DisplayWall51));

    private void DisplayWall52() => Display(nameof(DisplayWall52));

    private void DisplayWall53() => Display(nameof(DisplayWall53));

    private void DisplayWall54() => Display(nameof(DisplayWall54));

    private void DisplayWall55() => Display(nameof(DisplayWall55));

    private void DisplayWall56() => Display(nameof(DisplayWall56));

    private void DisplayWall57() => Display(nameof(DisplayWall57));

    private void DisplayWall58() => Display(nameof(DisplayWall58));

    private void DisplayWall59() => Display(nameof(DisplayWall59));

    /// <summary>
    /// Called by PushButtonReiKonro. The display methods are sorted by number and the handlers are
    /// not, so search for the method's name to find its caller.
    /// </summary>
    private void DisplayWall60() => Display(nameof(DisplayWall60));

    private void DisplayWall61() => Display(nameof(DisplayWall61));

    private void DisplayWall62() => Display(nameof(DisplayWall62));

    private void DisplayWall63() => Display(nameof(DisplayWall63));

    private void DisplayWall64() => Display(nameof(DisplayWall64));

    private void DisplayWall65() => Display(nameof(DisplayWall65));

    private void DisplayWall66() => Display(nameof(DisplayWall66));

    private void DisplayWall67() => Display(nameof(DisplayWall67));

    private void DisplayWall68() => Display(nameof(DisplayWall68));

    private void DisplayWall69() => Display(nameof(DisplayWall69));

    private void DisplayWall70() => Display(nameof(DisplayWall70));

    private void DisplayWall71() => Display(nameof(DisplayWall71));

    private void DisplayWall72() => Display(nameof(DisplayWall72));

    private void DisplayWall73() => Display(nameof(DisplayWall73));

    private void DisplayWall74() => Display(nameof(DisplayWall74));

    /// <summary>
    /// Closes the run of 76 display methods, the unnumbered one and 1 to 75, with no gaps and one
    /// handler for each.
    /// </summary>
    private void DisplayWall75() => Display(nameof(DisplayWall75));
}
