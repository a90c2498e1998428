/*
 * Stands five differently dressed people in seven poses each, with their animators left running,
 * so that faults in a costume's shape show up pose by pose.
 */
namespace Kestrum.Playtest;

/// <summary>How the cuts take the ordinary poses, a row for each.</summary>
public sealed class PoseSheet : PeopleSheet
{
    protected override int PerRow => 7;

    protected override float Spacing => 0.85f;

    protected override void Fill()
    {
        Row(yaw => Girl(Costume.GirlUniform, 18, 2, 0, yaw));
        Row(yaw => Boy(Costume.BoyUniform, 1, yaw));
        Row(yaw => Girl(Costume.Suit, 2, 3, 1, yaw));
        Row(yaw => Girl(Costume.LongSkirt, 3, 0, 3, yaw));
        Row(yaw => Girl(Costume.GirlSports, 4, 1, 2, yaw));
    }

    /// <summary>
    /// Each call to Next takes the sheet's next place, so the number of poses here must equal
    /// PerRow, or later rows would start partway along.
    /// </summary>
    private static void Row(Func<float, Node> stand)
    {
        Animator Next(float yaw) => stand(yaw).Require<Animator>();
        Next(110).SetFloat(AnimParam.Speed, 1.2f);
        Next(110).SetFloat(AnimParam.Speed, 4);
        Next(100).SetBool(AnimParam.SitDown, true);
        Next(160).SetBool(AnimParam.SitDown2, true);
        Next(120).SetBool(AnimParam.Crouch, true);
        Next(140).SetBool(AnimParam.Bath, true);
        Next(30).SetBool(AnimParam.BlackBoard, true);
    }
}
