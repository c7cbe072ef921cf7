namespace GardenHouse.Game;

/// <summary>
/// The 39 steps of the game, from the refrigerator to the axe, for the menu's hint and answer panels: the step the
/// player is at is the first row whose condition holds. A row holds when every flag of its first list is true and
/// every flag of its second list is false; flags it does not name are not looked at. Past the last step, and
/// between the oven door's opening and the baking of the cookie, no row holds.
/// <para>
/// A puzzle's row carries its hint and its answer, the solution spelled out ("答え:…"); a use's row carries one
/// text, which is both its hint and its answer. A few rows read an earlier step's flags than the one before them
/// (row 5 does not look at the mould again; rows 10 to 12 need the board, 21 and 22 the paints, 24 to 28 the
/// ten-yen coin): since the first row that holds wins, they are only reached once every row above them has failed.
/// </para>
/// </summary>
public static class StepTable
{
    public static IReadOnlyList<StepRow> Rows { get; } =
    [
        Puzzle(1, [], [nameof(Item.doesHaveZai)],
            "冷蔵庫の謎を見てみると中央に青色と黄色のイラストがあり、両脇に8つボタンがあるのを確認できると思います。中央のイラストは電車のドアの色のことを指しています。電車の色に注目してみると何かわかるかもしれません。",
            "答え:左側上から青、黄、青、黄色、右側上から青、白、青、白色となる。"),
        Use(2, [], [nameof(Item.doesHaveZaiOn)],
            "冷蔵庫から材料を入手したら、キッチンの上にあるボウルに入れよう！"),
        Puzzle(3, [], [nameof(Item.doesHaveKata)],
            "白いテーブル(木の隣)の上にあるタンスの引き出し(上段)の謎を見てみると、何かのシルエットが描かれているのが確認できると思います。これはプライパンのことを指しています。フライパンの向きに注目してみると何かわかるかもしれません。",
            "答え:左上＝左斜め下、右上＝右斜め下、左下＝右斜め上、右下＝下に向きを合わせる。"),
        Use(4, [], [nameof(Item.doesHaveKataOn)],
            "生地(材料で作った)に型を使おう！"),
        Puzzle(5, [], [nameof(Item.doesHaveObun), nameof(Item.doesHaveKukiK)],
            "オーブンの謎を見てみると4つボタンがあり、まわりにはいくつか線があるのを確認できると思います。これと似たものが白い扉にもあるのを確認できると思います。白い扉の窓に注目してみると何かわかるかもしれません。",
            "答え:左上＝左斜め、右上＝右斜め、左下＝右斜め、右下＝左斜めとなる。"),
        Use(6, [nameof(Item.doesHaveKukiK)], [nameof(Item.doesHaveHasa)],
            "オーブンにクッキーを入れて焼いたら、白い鳩にあげよう！"),
        Use(7, [nameof(Item.doesHaveHasa)], [nameof(Item.doesHaveHasaOn)],
            "白い鳩から枝切りバサミを入手したら、葉っぱで覆われている扉に枝切りバサミを使って枝を切ろう！"),
        Puzzle(8, [nameof(Item.doesHaveHasaOn)], [nameof(Item.doesHaveIta)],
            "金庫(糸のこの隣)の謎は、2階にある本のことを指しています。黒い本の向きと両脇にある本の色に注目してみると何かわかるかもしれません。",
            "答え:上段左＝横、上段右＝右斜め、中段左＝横、中段右＝横、下段左＝左斜め、下段右＝縦となる。"),
        Use(9, [nameof(Item.doesHaveIta)], [nameof(Item.doesHaveZouOn)],
            "白い鳩の隣にある雑巾を入手したらキーボードの汚れを雑巾で拭き取ろう！"),
        Puzzle(10, [nameof(Item.doesHaveIta)], [nameof(Item.doesHaveEm)],
            "キッチンの上の引き出しの謎は、キーボードの矢印と数字に注目してみると何かわかるかもしれません。",
            "答え:6、5、8、2、2、6の順番に押す。"),
        Use(11, [nameof(Item.doesHaveIta)], [nameof(Item.doesHaveEmK)],
            "カッターで鉛筆を削ろう！"),
        Use(12, [nameof(Item.doesHaveIta)], [nameof(Item.doesHaveItaK)],
            "板を調べてみると何か描き途中のものが描かれているので鉛筆でその先を描こう！"),
        Use(13, [nameof(Item.doesHaveItaK)], [nameof(Item.doesHaveWKey)],
            "電動糸のこで板を切ろう！"),
        Use(14, [nameof(Item.doesHaveWKey)], [nameof(Item.doesHaveHagu)],
            "木の鍵を木の宝箱に付いている木の南京錠に差し込もう！"),
        Use(15, [nameof(Item.doesHaveHagu)], [nameof(Item.doesHaveHaguOn)],
            "木の宝箱と両開きのタンスの隣に歯車をセットしよう！"),
        Puzzle(16, [nameof(Item.doesHaveHaguOn)], [nameof(Item.doesHaveOke)],
            "ミキサーの下(段ボールの隣)の大きなタンスの謎を見てみると□、△、○のボタンがあるのを確認できると思います。これは白い鳩の足元にあるクッキーのことを指しています。クッキーの位置と形に注目してみると何かわかるかもしれません。",
            "答え:△、○、○、□、△、○、□、□の順に押す。"),
        Use(17, [nameof(Item.doesHaveOke)], [nameof(Item.doesHaveOkeOn)],
            "木材と釘を入手したら電動糸のこの隣にあるハンマーを使おう！"),
        Use(18, [nameof(Item.doesHaveOkeOn)], [nameof(Item.doesHaveOkeKOn)],
            "桶に水を入れよう！"),
        Use(19, [nameof(Item.doesHaveOkeKOn)], [nameof(Item.doesHaveOkeWOn)],
            "桶を鎖(温室にあるシャッターの隣)につけよう！"),
        Puzzle(20, [nameof(Item.doesHaveOkeWOn)], [nameof(Item.doesHaveEno)],
            "キッチンの下の引き出しの謎は、シャッターが開いた所にある観葉植物を見てみよう。鉢の隅の色と鏡に映った文字に注目してみると何かわかるかもしれません。鏡に映った文字は反転しているので注意しよう！",
            "答え:上段左から3、6、9。中段左から5、右、1。下段左から9、5、1となる。"),
        Use(21, [nameof(Item.doesHaveEno)], [nameof(Item.doesHaveCutTOn)],
            "カッターを使って段ボールを開けよう！"),
        Use(22, [nameof(Item.doesHaveEno)], [nameof(Item.doesHaveTumiK)],
            "段ボールから出てきたおもちゃに絵の具で色を塗ろう！"),
        Puzzle(23, [nameof(Item.doesHaveTumiK)], [nameof(Item.doesHaveJyu)],
            "おもちゃに色を塗ったら木の宝箱の隣なる両開きのタンスの謎を見てみよう。数字のボタンの上に色が付いた紙が貼られているのを確認できると思います。ボタンの上の色と先ほど絵の具で塗ったおもちゃの色に注目してみると何かわかるかもしれません。",
            "答え:左から7、０、8、3となる。"),
        Puzzle(24, [nameof(Item.doesHaveJyu)], [nameof(Item.doesHaveDriver)],
            "ミキサーの下の引き出しの謎は、冷蔵庫にある食べ物の位置とミキサーに入っている食べ物を見てみると何かわかるかもしれません。解く時に赤い矢印とABの順番に注意して解こう！",
            "答え:中段右、下段右、上段右、上段左、下段左の順に押す。"),
        Use(25, [nameof(Item.doesHaveJyu)], [nameof(Item.doesHaveCaster)],
            "2階にある椅子にキャスターが付いているのでドライバーで外そう！"),
        Use(26, [nameof(Item.doesHaveJyu)], [nameof(Item.doesHaveCasterOn)],
            "キャスターを＋と描かれているシール4枚(温室に入って左側の台)のところに取り付けよう！"),
        Use(27, [nameof(Item.doesHaveJyu)], [nameof(Item.doesHaveDriverTOn)],
            "キャスターにドライバーを使ってネジをはめ込もう！"),
        Use(28, [nameof(Item.doesHaveJyu)], [nameof(Item.doesHaveKuziK)],
            "台を移動してスクラッチを入手したら十円で削ろう！"),
        Use(29, [nameof(Item.doesHaveKuziK)], [nameof(Item.doesHaveKuziKOn)],
            "スクラッチを白い鳩の左側にいるおじさんに渡そう！"),
        Puzzle(30, [nameof(Item.doesHaveKuziKOn)], [nameof(Item.doesHaveCard)],
            "白いテーブルの上にあるタンス(下の引き出し)の謎を見てみると正方形＝白色、六角形＝赤色、星＝黄色ということがわかります。他の形の色は双眼鏡を覗いてみると何かわかるかもしれません。",
            "答え:丸・正方形・バツ＝青白緑。五角形・丸・三角形＝紫青黒。正方形・三角形・丸＝白黒青。六角形・丸・星＝赤青黄となる。"),
        Use(31, [nameof(Item.doesHaveCard)], [nameof(Item.doesHaveCardOn)],
            "電車の隣にある装置にカードキーを使おう！"),
        Puzzle(32, [nameof(Item.doesHaveCardOn)], [nameof(Item.doesHaveBolt)],
            "温室に入って台に乗った先にある箱(スクラッチがあった場所)の謎は、電車に乗った先にある釘の向きのことを指しています。釘の向きに注目してみると何かわかるかもしれません。",
            "答え:上段左から右、下、左。下段左から左、上、右に合わせる。"),
        Use(33, [nameof(Item.doesHaveBolt)], [nameof(Item.doesHaveBoltOn)],
            "ボルトカッターを入手したらハンマーに付いているチェーン切ろう！"),
        Use(34, [nameof(Item.doesHaveBoltOn)], [nameof(Item.doesHaveHammerOn)],
            "ハンマーを使って釘(電車に乗った先にある)を抜こう！"),
        Use(35, [nameof(Item.doesHaveHammerOn)], [nameof(Item.doesHaveKodoOn)],
            "延長ケーブルを入手したら2階にあるタコ足配線に差し込もう！"),
        Puzzle(36, [nameof(Item.doesHaveKodoOn)], [nameof(Item.doesHaveGKey)],
            "電車乗った先にある箱の謎は、パソコンのモニターに映っているアイコンの形を見てみると何かわかるかもしれません。",
            "答え:上段左から□、○、□、○、□。中段左から□、○、○、○、□。下段左から□、○、□、○、□となる。"),
        Use(37, [nameof(Item.doesHaveGKey)], [nameof(Item.doesHaveGKeyOn)],
            "鍵を入手したら玄関のドアを開けよう！"),
        Puzzle(38, [nameof(Item.doesHaveGKeyOn)], [nameof(Item.doesHaveOno)],
            "家の外にある箱の謎は、タコ足配線に差してあるケーブルの色とランプの明かりに注目してみると何かわかるかもしれません。",
            "答え:赤＝ON、青＝ON、緑＝ON、黄＝ON、紫＝OFF、黒＝OFF、白＝ONとなる。"),
        Use(39, [nameof(Item.doesHaveOno)], [nameof(Item.doesHaveOnoOn)],
            "オノを入手したら白いテーブルの隣にある木を切ろう！"),
    ];

    /// <summary>The step the controller's flags are at; null where no row holds.</summary>
    public static StepRow? At(Item item) => Rows.FirstOrDefault(row => row.Holds(item));

    private static StepRow Puzzle(int number, string[] mustBeTrue, string[] mustBeFalse, string hint, string answer) =>
        new(number, mustBeTrue, mustBeFalse, hint, answer);

    private static StepRow Use(int number, string[] mustBeTrue, string[] mustBeFalse, string hintAndAnswer) =>
        new(number, mustBeTrue, mustBeFalse, hintAndAnswer, hintAndAnswer);
}
