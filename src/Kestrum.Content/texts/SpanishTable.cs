/*
 * Produces the Spanish lookup text as one string, built when the resource is asked for and left
 * empty on a system that isn't Spanish. Write first joins the five hand-written blocks, then adds
 * the rows that the iterator methods yield as pairs of key and Spanish. Those iterators spell out
 * in advance the texts that contain a name, price, count or measurement, so their loop bounds
 * decide which values have a translation. A key has to keep the exact spacing and number format of
 * the text shown in the game.
 */
using System.Text;

namespace Kestrum.Content;

/// <summary>
/// The text resource that <see cref="Main.transLang"/> reads: on each line a second-language text, a comma and its Spanish. So
/// neither can hold a comma, and a text with a number or a name in it needs a line for each value.
/// </summary>
internal static partial class SpanishTable
{
    /// <summary>
    /// Both limits are inclusive. Numbered also derives its percentages from HighestNumber, so
    /// changing it moves that range too.
    /// </summary>
    private const int HighestNumber = 200, LongestWait = 240;

    /// <summary>As a bottle is called in the hand, and on the shop's shelf.</summary>
    private static readonly (string Held, string Shelved, string Name)[] Medicines =
    [
        ("Poison", "毒物", "veneno"), ("Survive liquid", "存活液体", "elixir de vida"), ("Sleeping liquid", "睡眠液", "somnífero"),
        ("Zombie liquid", "僵尸液体", "suero zombi"), ("Diuretic", "利尿剂", "diurético"),
        ("AntiZombie liquid", "防僵尸液体", "antídoto zombi"),
    ];

    /// <summary>
    /// Sport is spliced into the keys and Name into the Spanish, where it follows "de" or "tiene"
    /// and so carries no article.
    /// </summary>
    private static readonly (string Sport, string Name)[] Activities =
        [("网球", "tenis"), ("游泳", "natación"), ("游戏", "juegos"), ("空手道", "kárate"), ("篮球", "baloncesto")];

    // Only a Spanish system can ever look anything up, so no other pays for the thousands of lines.
    public static void Register() => Resources.Register(Main.TranslationResource, () => Main.Spanish ? Write() : "");

    /// <summary>
    /// Generated pairs may hold real line breaks; each is turned into a backslash and an n before
    /// AppendLine ends the row, since a raw break would split one entry into two.
    /// </summary>
    private static string Write()
    {
        // A raw string has no line break after its last row, so the joining '\n' keeps
        // neighbouring blocks apart, and AppendLine does the same before the first generated row.
        var table = new StringBuilder().AppendJoin('\n', School, Company, Danger, Controls, Screens).AppendLine();
        foreach ((string text, string spanish) in Legends().Concat(Named()).Concat(Goods()).Concat(Numbered()).Concat(Missions()))
            table.AppendLine($"{text},{spanish}".Replace("\n", "\\n"));
        return table.ToString();
    }

    /// <summary>
    /// Crosses 2 postures, 4 blows and 2 flying states into 16 legends. The optional pieces carry
    /// their own line break, so an empty one leaves no blank line.
    /// </summary>
    private static IEnumerable<(string, string)> Legends() =>
        from posture in new[] { ("(B)起立", "(B)Levantarse"), ("(B)下蹲", "(B)Agacharse") }
        from blow in new[] { ("(X)摆动\n", "(X)Golpear\n"), ("(X)发射\n", "(X)Disparar\n"), ("(X)踢\n", "(X)Patada\n"), ("", "") }
        from fly in new[] { ("(R)飞行\n", "(R)Volar\n"), ("", "") }
        /// <summary>
        /// Crouching with neither blow nor flight gives "(B)下蹲\n(Y)消息\n(L)信息".
        /// </summary>
        select ($"{posture.Item1}\n{blow.Item1}(Y)消息\n{fly.Item1}(L)信息",
            $"{posture.Item2}\n{blow.Item2}(Y)Mensajes\n{fly.Item2}(L)Info.");

    private static IEnumerable<(string, string)> Named()
    {
        foreach (string name in Main.lnamesE.Concat(["Sota", "Kenji", "Takumi", "Ryo", "Ren", "Daiki", "Kenta"]))
        {
            yield return ($"将球传给 {name}", $"¡Tuya {name}!");
            yield return ($"停在那里.{name}", $"¡Alto ahí\n{name}!");
        }
        foreach (string name in Main.fnamesE) yield return ($"{name}教师很严肃!", $"¡Profe {name}!\n¡Es grave!");
        foreach ((string sport, string name) in Activities)
        {
            // The spaces at the ends of these keys are deliberate parts of them; Write trims
            // nothing.
            yield return ($" 加入{sport}俱乐部", $"Has entrado en el club de {name}");
            yield return ($" 退出{sport}俱乐部", $"Has dejado el club de {name}");
            yield return ($"(R)加入 {sport}俱乐部 ", $"(R)Club de {name} ");
            yield return ($"(R)退出 {sport}俱乐部 ", "(R)Dejar el club ");
            // Rooms count from 1 up to and including Classroom.Count, for each sport.
            for (int room = 1; room <= Classroom.Count; room++)
                yield return ($"课#{room}: 是 {sport}", $"La clase {room} tiene {name}");
        }
        yield return ("所有学校会议", "Asamblea de toda la escuela");
        yield return ("体测", "Revisión médica");
    }

    private static IEnumerable<(string, string)> Goods()
    {
        foreach (ItemRecord dish in ItemCatalog.Menu)
        {
            yield return ($"我想要 {dish.Name}", $"Quiero\n{dish.Spanish}");
            yield return ($"{dish.Name}\n好", $"Marchando:\n{dish.Spanish}");
        }
        // The item's name is needed only in the key; every theft prompt gets the same Spanish.
        foreach (ItemRecord item in ItemCatalog.All) yield return ($"(B)窃 {item.Name}", "(B)Robar");
        yield return ($"(A)Recoger {ItemNames.LooseChair}\n(B)坐下", "(A)Recoger la silla\n(B)Sentarse");
        foreach ((string held, _, string name) in Medicines)
        {
            yield return ($"(A)吮吸 {held}", $"(A)Llenar de {name}");
            yield return ($"我用注射器吸了{held}", $"Jeringa llena\nde {name}");
            yield return ($"我注射了 {held}", $"He inyectado\n{name}");
        }
        // Steps through whole hundredths of a dollar, from 10 to 1000, so no rounding error builds
        // up.
        for (int yen = 10; yen <= 1000; yen += 10)
        {
            // Trailing zeros are dropped: 500 gives "($5)".
            string price = $"(${yen / 100.0:0.##})";
            yield return ($"钱不够{price}", $"No te alcanza {price}");
            yield return ($"(A)购买 {price}", $"(A)Comprar {price}");
            // Medicines get rows at whole-dollar prices only, 10 prices for each.
            if (yen % 100 != 0) continue;
            foreach ((_, string shelved, string name) in Medicines)
                yield return ($"(A)购买 {shelved}{price}", $"(A)Comprar {name} {price}");
        }
    }

    private static IEnumerable<(string, string)> Numbered()
    {
        for (int n = 0; n <= HighestNumber; n++)
        {
            yield return ($"(A) (#{n}) 重新加载", $"(A)Recargar el arma de #{n}");
            yield return ($"(A)背我\n#{n} ", $"(A)Subir a caballito\n#{n}");
            yield return ($"(A)给 (B)复查订单\n#{n} ", $"(A)Servir (B)Ver el pedido\n#{n}");
            yield return ($"#{n}  恢复", $"#{n} vuelve a ser humano");
            yield return ($"它被看到了 (#{n})", $"Te ha visto #{n}");
            yield return ($"It was seen by (#{n})", $"Te ha visto #{n}");
            yield return ($" got a report from (#{n})", $"#{n} ha dado el aviso");
            yield return ($"薇琳(#{n}):增援", $"Velino (#{n}) acude de refuerzo");
            yield return ($"薇琳(#{n}):派遣增援部队", $"Velino (#{n}) pide refuerzos");
            // Shifts 0 to 200 down to -100% to 100%: n = 30 stands for -70%.
            yield return ($" 告白可能({n - 100}%)", $" Declararse: {n - 100}%");
        }
        for (int seconds = 0; seconds <= LongestWait; seconds++)
        {
            yield return ($"对不起\n我们已经谈过了\n({seconds}s)", $"Acabamos\nde hablar\n({seconds} s)");
            yield return ($" 接吻间隔 {seconds}秒", $" Beso en {seconds} s");
            yield return ($" 告白间隔 {seconds}sec", $" Declararse en {seconds} s");
        }
        // The format keeps one decimal even for a whole number, as the key requires.
        foreach (double cm in Tenths(130, 200))
        {
            yield return ($"你的身高是\n{cm:0.0}cm", $"Mides\n{cm:0.0} cm");
            yield return ($"我的身高是\n{cm:0.0}cm", $"Mido\n{cm:0.0} cm");
        }
        foreach (double kg in Tenths(40, 75))
        {
            yield return ($"你的体重是\n{kg:0.0}kg", $"Pesas\n{kg:0.0} kg");
            yield return ($"我的体重是\n{kg:0.0}kg", $"Peso\n{kg:0.0} kg");
        }
    }

    private static IEnumerable<(string, string)> Missions()
    {
        // Index counts from 0, while the missions are numbered from 1 in the text.
        foreach ((int i, MissionGoal goal) in MissionGoal.All.Index())
        {
            yield return ($"你完成了 #{i + 1} 任务\"{goal.Second}\"\n可以从校长那里获得奖励",
                $"¡Misión #{i + 1} cumplida!\nLa directora te dará el premio");
            yield return ($"你完成 #{i + 1}任务\"{goal.Second}\" \n 获得 ${goal.Money / 100} 和 {goal.GP}GP",
                $"Premio de la misión #{i + 1}:\n${goal.Money / 100} y {goal.GP} GP");
        }
    }

    /// <summary>
    /// The upper bound is left out: 40 and 75 give 350 values, from 40.0 to 74.9. Dividing whole
    /// tenths avoids the drift of adding 0.1 repeatedly.
    /// </summary>
    private static IEnumerable<double> Tenths(int from, int to) =>
        Enumerable.Range(from * 10, (to - from) * 10).Select(tenths => tenths / 10.0);
}
