/*
 * Tracks each mission from open through reward due to rewarded, and keeps the panel's rows and the
 * save data in step. loadMission builds the rows, SetMissionComplete marks a deed, and
 * GetMissionReward pays for it later. The mission number is the shared index into mis1.locked, the
 * two text arrays, MissionGoal.All and the rows, so their order must agree.
 */
namespace Kestrum;

// The missions: their list, their completion, and the principal's rewards.
public sealed partial class Main
{
    /// <summary>The rows of the mission panel.</summary>
    public static List<Node> mission = [];

    public missionData mis1 = new();

    /// <summary>Each mission's text, in the first language and in the second.</summary>
    public readonly string[] missionJ = [.. MissionGoal.All.Select(goal => goal.First)];
    /// <summary>
    /// These arrays are copies of the goals' texts, so ObscureMurderMissions can overwrite entries
    /// without touching MissionGoal.All.
    /// </summary>
    public readonly string[] missionE = [.. MissionGoal.All.Select(goal => goal.Second)];

    /// <summary>The first mission number that is ignored.</summary>
    public const int missionMax = 30;

    /// <summary>
    /// With 25 goals and a limit of 30 this gives 25.
    /// </summary>
    private static int MissionCount => Math.Min(MissionGoal.All.Count, missionMax);

    public void loadMission()
    {
        WriteMissionHeading();
        mission = [];
        if (Scene.FindEvenHidden(CanvasPaths.MissionRows) is not { } list) return;
        for (int no = 0; no < MissionCount; no++)
        {
            // The row must be in the list before it is written, because WriteMissionRow finds it
            // there by number.
            mission.Add(Resources.Spawn(CanvasPaths.TextRow, list));
            WriteMissionRow(no, MissionWording.AtStart);
        }
    }

    public void setMissionLang()
    {
        WriteMissionHeading();
        for (int no = 0; no < MissionCount; no++)
        {
            // An empty second-language text marks a vacant place.
            if (missionE[no] == "") WriteMissionRow(no, "[无]");
            else WriteMissionRow(no, MissionWording.AfterLanguageChange);
        }
    }

    /// <summary>Call it whenever the deed is done; only the first time counts, and never on autopilot.</summary>
    public void SetMissionComplete(int no)
    {
        // The range test has to come before the array access. On autopilot the mission stays open,
        // so it can still be completed later.
        if (Auto || no >= MissionCount || mis1.locked[no] != missionData.Open) return;
        // Set before the row is written, since the row's wording is chosen from this value.
        mis1.locked[no] = missionData.RewardDue;
        WriteMissionRow(no, MissionWording.OnCompletion);
        Character.ThePlayer.showMessage(Texts.Pair(
            $"#{no + 1}任务{missionJ[no]}完成\nn可以从校长那里获得奖励",
            $"你完成了 #{no + 1} 任务\"{missionE[no]}\"\n可以从校长那里获得奖励"));
        Character.ThePlayer.pointText($"#{no + 1} 任务完成", Color.Yellow);
        missionSave();
        envSave();
    }

    /// <summary>Pays the first mission whose reward is due.</summary>
    public void GetMissionReward()
    {
        // Finds the lowest number that is due, one per call: with missions 3 and 7 due, the first
        // call pays 3 and the next pays 7.
        int no = Array.IndexOf(mis1.locked, missionData.RewardDue, 0, MissionCount);
        if (no < 0) return;
        mis1.locked[no] = missionData.Rewarded;
        WriteMissionRow(no, MissionWording.OnReward);
        PresentReward(no, MissionGoal.All[no]);
        Character.ThePlayer.money += MissionGoal.All[no].Money;
        mis1.GP += MissionGoal.All[no].GP;
        missionSave();
    }

    public void missionSave()
    {
        SaveData.SetClass(missionData.Key, mis1);
        SaveData.Save();
    }

    private void PresentReward(int no, MissionGoal goal)
    {
        Character player = Character.ThePlayer, principal = chcc[Slots.Principal]!;
        principal.Trigger(AnimParam.Greet2);
        principal.LookAtNow(Slots.Player);
        player.Trigger(AnimParam.Joy);
        player.LookAtNow(Slots.Principal);
        if (English)
        {
            principal.showTalkText("Congrats");
            // Only the display is divided by 100: a goal of 500 shows as $5, while the caller adds
            // the full 500 to the player's money.
            player.showMessage($"你完成 #{no + 1}任务\"{missionE[no]}\" \n 获得 ${goal.Money / 100} 和 {goal.GP}GP");
            player.pointText($"+${goal.Money / 100}", Color.Yellow);
        }
        player.pointText($"+{goal.GP}", Color.Green);
    }

    private static void WriteMissionHeading() => WriteLabel(CanvasPaths.MissionHeading, "在教师室获得校长的奖励");

    /// <summary>
    /// Does nothing if the row or its label is missing, as when loadMission found no panel.
    /// </summary>
    private static void WriteMissionRow(int no, string text) =>
        mission.ElementAtOrDefault(no)?.GetInChildren<Label>(includeInactive: true)?.Text = text;

    /// <summary>
    /// The locked value directly indexes the wording's three state texts, so it must stay within 0
    /// to 2.
    /// </summary>
    private void WriteMissionRow(int no, MissionWording wording) =>
        WriteMissionRow(no, wording.Row(no, Texts.Pair(missionJ[no], missionE[no]), mis1.locked[no]));

    /// <summary>Leaves only the head count of the three murder missions.</summary>
    private void ObscureMurderMissions()
    {
        // Changes only the arrays; rows already on the panel keep their text until they are
        // written again.
        missionJ[Mission.KillUnseen] = missionE[Mission.KillUnseen] = "1";
        missionJ[Mission.Kill5Unseen] = missionE[Mission.Kill5Unseen] = "5";
        missionJ[Mission.Kill30Unseen] = missionE[Mission.Kill30Unseen] = "30";
    }
}
