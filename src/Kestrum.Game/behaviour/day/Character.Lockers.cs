/*
 * Sends a character to a locker to change, once for sport and once before heading for the gate.
 * stateLocker picks the sport and its kit, while stateLocker2 passes no kit and so asks for the
 * uniform; both wait on ChangeAtLocker and then hand over to the next state. The change runs as a
 * nested routine that walks up, opens the door, dresses, announces and closes. cosNo is the shared
 * record of what is worn: Dress sets it, and stateLocker2 and SayChanged choose by it.
 */
namespace Kestrum;

public sealed partial class Character
{
    /// <summary>The boys who have a locker of their own, in the lockers' order; the rest share the next.</summary>
    private static readonly int[] MensLockerOwners = [Slots.Player, 7, 14, 22, 30, 45];

    /// <summary>In clothes that are not worn about the school or on the way home.</summary>
    private bool MustChangeBack => IsMale
        ? cosNo == Costume.BoySwimwear
        : cosNo is Costume.GirlSwimwear or Costume.Tracksuit or Costume.GirlSports or Costume.Pyjamas or Costume.GirlKarate;

    public static void OpenLocker(Node door)
    {
        door.LocalEuler = new Vector3(0, 90, 0);
        door.LocalPosition = new Vector3(0.015f, 0, 0.523f);
    }

    /// <summary>
    /// Closed means no local offset or rotation, so the door's rest pose must be its parent's
    /// origin.
    /// </summary>
    public static void CloseLocker(Node door) => (door.LocalPosition, door.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    private Routine stateLocker()
    {
        // A taikuNo that is set outranks the club; clubNo counts only when taikuNo is Club.None.
        int sport = taikuNo != Club.None ? taikuNo : clubNo;
        if (Club.CostumeOf(sport, sex) is not { } kit)
        {
            HandOver(Club.StateOf(sport));
            yield break;
        }

        SayOffToLocker(sport);
        yield return ChangeAtLocker(kit);
        HandOver(Club.StateOf(sport));
    }

    private Routine stateLocker2()
    {
        // The girls' test is a range over costume numbers, so renumbering Costume changes who goes
        // to change.
        bool inOtherClothes = IsMale
            ? cosNo != Costume.BoyUniform
            : cosNo is (> Costume.GirlUniform and <= Costume.Casual) or Costume.GirlKarate;
        if (inOtherClothes)
        {
            Say("ロッカーに行きます", "我去我的储物柜");
            yield return ChangeAtLocker(kit: null);
        }

        HandOver(st.gotoGate2);
    }

    /// <summary>Walks to the own locker and changes into the kit, or without one into the uniform.</summary>
    private Wait ChangeAtLocker(int? kit)
    {
        return Wait.For(Change());

        Routine Change()
        {
            // IndexOf counts from zero and the lockers from one: number 14 is at index 2 and gets
            // locker 3, while a number not in the list gives -1 and goes to locker
            // MensLockerCount.
            int own = Array.IndexOf(MensLockerOwners, no);
            Node locker = Scene.Require(
                IsMale ? ScenePaths.MensLocker(own < 0 ? ScenePaths.MensLockerCount : own + 1) : ScenePaths.GirlsLocker(no));
            Node door = locker.Require(PlaceNames.LockerDoor);
            yield return WalkTo(locker.Position + locker.Forward * BeforeDoor);
            LookAtNow(locker);
            OpenLocker(door);
            yield return Pause(5, 1);
            if (!IsMale)
            {
                Dress(Costume.Tracksuit);
                Say("ジャージにチェンジ", "我换了运动外套");
                yield return Pause(5, 1);
                setSchoolUniform();
            }

            // cosNo is read after setSchoolUniform has run, so a girl without a kit keeps the
            // costume it holds by then. SayChanged reads the new cosNo and must follow.
            Dress(kit ?? (IsMale ? Costume.BoyUniform : cosNo));
            SayChanged();
            CloseLocker(door);
        }
    }

    private void Dress(int costume)
    {
        cosNo = costume;
        main.costumeEyeChange(no, cosNo, eyeColor, 0);
    }

    private void SayChanged() => showTalkText((IsMale, cosNo) switch
    {
        (true, Costume.BoySwimwear) or (false, Costume.GirlSwimwear) => Texts.Pair("水着にチェンジ", "我换了泳衣"),
        (true, Costume.BoySports) => Texts.Pair("体操着にチェンジ", "我换上了球衣"),
        (false, Costume.GirlSports) => Texts.Pair("体操着にチェンジ", "我换上了运动服"),
        (false, Costume.GirlKarate) => Texts.Pair("空手着にチェンジ", "我换上了空手道服"),
        _ => Texts.Pair("制服にチェンジ", "我换上了制服"),
    });

    private void SayOffToLocker(int sport) => showTalkText((sport, InPe) switch
    {
        (Club.Tennis, true) => Texts.Pair("テニスの授業です\nロッカーに行きます", "网球课\n我去我的储物柜"),
        (Club.Swimming, true) => Texts.Pair("水泳の授業です\nロッカーに行きます", "游泳课\n我去储物柜"),
        (Club.Karate, true) => Texts.Pair("空手の授業です\nロッカーに行きます", "空手道课\n我去我的储物柜"),
        (_, true) => Texts.Pair("バスケの授業です\nロッカーに行きます", "篮球课\n我去我的储物柜"),
        (Club.Tennis, _) => Texts.Pair("テニス部です\nロッカーに行きます", "网球俱乐部\n我去我的储物柜"),
        (Club.Swimming, _) => Texts.Pair("水泳部です\nロッカーに行きます", "游泳俱乐部\n我去储物柜"),
        (Club.Karate, _) => Texts.Pair("空手部です\nロッカーに行きます", "空手道俱乐部\n我去我的储物柜"),
        _ => Texts.Pair("バスケ部です\nロッカーに行きます", "篮球俱乐部\n我去我的储物柜"),
    });
}
