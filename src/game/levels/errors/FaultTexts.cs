/*
 * Maps each fault to its wording in Italian and Chinese, and each fatal one also to the picture
 * shown with its tip. After a death, PalvenaErrorManager.ResetSimulator takes the tip and picture
 * from here, picks one language and hands both to MessagePanel.FadeIn, together with the line from
 * EnglishFaultTexts. The descriptions are reached through GetFatalErrorMessage and
 * GetNonFatalErrorMessage, which pick the language in the same way. In every phrase the Italian
 * comes first and the Chinese second, and swapping them would show players the wrong language. The
 * methods keep no state, so they can be called at any time.
 */
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Game.Levels.Errors;

/// <summary>What the player reads about each fault: the safety tip after it, and its line in the debriefing.</summary>
public static class FaultTexts
{
    /// <summary>The picture is a name under "GUI/BehaviorSprites/".</summary>
    public static (Phrase Tip, string Picture) TipFor(FatalErrorCause cause) => cause switch
    {
        NoOxygenMask => (new(
            "Quando scende la mascherina dell'ossigeno,\nindossala immediatamente",
            "当氧气面罩掉落时,\n立即戴上"), "OxygenMask"),
        NoSeatBeltLanding => (new(
            "Durante l'atterraggio,\ntieni le cinture di sicurezza allacciate",
            "飞机着陆时,\n请系好安全带"), "SeatBeltFasten"),
        NoSeatBeltTakeOff => (new(
            "Durante il take off,\ntieni le cinture di sicurezza allacciate",
            "飞机起飞时,\n请系好安全带"), "SeatBeltFasten"),
        NoSeatBeltTaxi => (new(
            "Durante il taxi,\ntieni le cinture di sicurezza allacciate",
            "在滑行过程中,\n请系好安全带"), "SeatBeltFasten"),
        NoSeatBelt => (new(
            "In caso di instabilità del velivolo o\nturbolenza, allaccia le cinture di sicurezza",
            "飞机失衡或颠簸时,\n系好安全带"), "SeatBeltFasten"),
        NoBrace => (new(
            "Durante un atterraggio di emergenza,\nassumi la posizione di preparazione\n"
            + "all'impatto con le cinture allacciate",
            "紧急降落时，系好安全带\n保持支撑姿势"), "SeatBrace"),
        NoTakeLifeVest => (new(
            "Prendi il giubbotto di salvataggio\nsotto il tuo sedile",
            "取出座位下面的\n救生衣"), "LifeVest"),
        EarlyInflateLiveVest => (new(
            "Non gonfiare il giubbotto\ndi salvataggio dentro l'aereo",
            "不要在飞机上\n给救生衣充气"), "NoLifeVest"),
        DrownOnSeats or BurstOnSeats => (new(
            "Non perdere tempo sul sedile\nRaggiungi rapidamente\nl'uscita usabile più vicina",
            "不要在座位上浪费时间\n快速到达最近的可用出口"), "GoExit"),
        KeepLuggage => (new(
            "Lascia i bagagli\nsull'aereo",
            "把行李\n留在飞机上"), "NoLuggage"),
        DrownOnAisle or BurstOnAisle => (new(
            "Raggiungi rapidamente\nl'uscita usabile più vicina\nSegui le luci a terra",
            "快速到达最接近的可用出口\n跟随落地灯指示"), "GoExit"),
        InsideSmoke => (new(
            "Abbassati e proteggi\nnaso e bocca dal fumo",
            "弯腰保护鼻子和嘴\n不被烟熏"), "BendDown"),
        LongInsideSmoke => (new(
            "Non stai andando verso l'uscita più vicina\nCambia direzione",
            "你没有朝最近的出口走\n改变方向"), "GoExit"),
        WaterDoor => (new(
            "Quando la porta è sotto il livello\ndell'acqua, non aprirla",
            "门在水位以下时,\n不要打开"), "NoExit"),
        FireDoor => (new(
            "Quando c'è fuoco dietro una porta,\nnon aprirla",
            "当门后有火时,\n不要开门"), "NoExit"),
        DebrisDoor => (new(
            "Quando ci sono dei detriti\ndietro una porta, non aprirla",
            "当门后有杂物时,\n不要开门"), "NoExit"),
        BurstBecauseOfLuggager => (new(
            "Dì agli altri passeggeri\ndi lasciare il bagaglio",
            "告诉其他乘客\n别拿行李"), "NoLuggage"),
        NoLifeVest => (new(
            "Gonfia il giubbotto di salvataggio\nnon appena esci dall'aereo",
            "离开飞机后\n立即给救生衣充气"), "LifeVest"),
        FallFromWings => (new(
            "Lascia le ali\nutilizzando gli appositi scivoli",
            "使用滑翼\n离开机翼"), "Slide"),
        FallFromWingsWrongPlace => (new(
            "Lascia le ali\nsaltando dalle zone deisgnate,\nlontano dai motori",
            "离开机翼\n从指定区域跳跃,\n远离引擎"), "Warning"),
        HurtInUnsafeArea => (new(
            "Raggiungi rapidamente un posto sicuro\nlontano dall'aereo",
            "迅速到达\n远离飞机的安全地点"), "Warning"),
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };

    /// <summary>
    /// GetFatalErrorMessage calls this and returns one of the two strings: for DrownOnAisle that is
    /// "Affogato (corridoio)" when the level runs in Italian, and the second string otherwise.
    /// Unlike the tips, these strings hold no line breaks. The grouping differs from TipFor as
    /// well: drowning and burning at the seat share a tip but are told apart here, while the two
    /// falls from the wing have separate tips and one description. A new fatal cause needs an arm
    /// here, in TipFor, in both fatal switches of EnglishFaultTexts and in SceneOf, because the
    /// compiler accepts a missing one and the lookup then throws.
    /// </summary>
    public static Phrase DescriptionOf(FatalErrorCause cause) => cause switch
    {
        NoOxygenMask => new("Non indossato mascherina dell'ossigeno", "没有戴氧气面罩"),
        NoSeatBeltLanding => new("Cinture non allacciate (atterraggio)", "安全带未系好 (着陆)"),
        NoSeatBeltTakeOff => new("Cinture non allacciate (take off)", "安全带未系好(起飞)"),
        NoSeatBeltTaxi => new("Cinture non allacciate (taxi)", "未系安全带（出租车）"),
        NoSeatBelt => new("Cinture non allacciate", "安全带未系"),
        NoBrace => new("Non assunto posizione di sicurezza", "没有支撑"),
        NoTakeLifeVest => new("Giubbotto di salvataggio non recuperato", "救生衣未回收"),
        EarlyInflateLiveVest => new("Gonfiato giubbotto dentro l'aereo", "救生衣在飞机内充气"),
        DrownOnSeats => new("Affogato (sedile)", "淹没(座位)"),
        BurstOnSeats => new("Perso tempo e raggiunto dal fuoco (sedile)", "浪费时间并被火烧到（座位）"),
        KeepLuggage => new("Rallentato uscita tenendo il bagaglio", "因存放行李而延误"),
        DrownOnAisle => new("Affogato (corridoio)", "淹没(通道)"),
        InsideSmoke => new("Non abbassato sotto il fumo", "没有在烟雾中弯腰"),
        LongInsideSmoke => new("Cercato uscite piu' lontane e morto nel fumo", "前往更远的出口，在烟雾中死亡"),
        BurstOnAisle => new("Perso tempo e raggiunto dal fuoco (corridoio)", "浪费时间并被火烧到（过道）"),
        WaterDoor => new("Aperto porta sotto l'acqua", "水下开门"),
        FireDoor => new("Aperto porta vicino al fuoco", "在近火处打开的门"),
        DebrisDoor => new("Aperto porta vicino a detriti", "在杂物附近打开的门"),
        BurstBecauseOfLuggager => new("Non detto di lasciare il bagaglio", "没有告诉乘客放下行李"),
        NoLifeVest => new("Giubbotto di salvataggio non gonfiato", "救生衣未充气"),
        FallFromWings or FallFromWingsWrongPlace => new("Caduto dalle ali", "从机翼上掉下来"),
        HurtInUnsafeArea => new("Rimasto in area non sicura", "停留在不安全区域"),
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };

    /// <summary>
    /// GetNonFatalErrorMessage calls this overload, which is chosen by the enum type of its
    /// argument. For TakenLuggage it returns "Preso bagaglio" in Italian, or the second string in
    /// the other language. Each cause has an arm of its own, so no two share a text. There is no
    /// tip or picture to keep in step, but a new member needs an arm here and in the matching
    /// overload of EnglishFaultTexts, or looking it up throws ArgumentOutOfRangeException.
    /// </summary>
    public static Phrase DescriptionOf(NonFatalErrorCause cause) => cause switch
    {
        StandNoVest => new("Perso tempo prima di prendere il giubbotto", "穿救生衣前浪费时间"),
        LifeVestNoWater => new("Perso tempo con il giubbotto superfluo", "在没必要穿救生衣的情况下浪费时间"),
        WastedTimeOnSeat => new("Perso tempo sul sedile", "在座位上浪费时间"),
        TakenLuggage => new("Preso bagaglio", "随身携带行李"),
        WrongDirection => new("Cercato uscita diversa dalla più vicina", "没有前往最近的出口"),
        WastedTimeOnAisle => new("Perso tempo in corridoio", "在过道上浪费时间"),
        SitOnRaftBlocking => new("Non seduto alla fine del gommone", "没有坐在救生艇的末端"),
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };
}
