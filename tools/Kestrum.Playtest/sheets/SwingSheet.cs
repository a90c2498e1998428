namespace Kestrum.Playtest;

/// <summary>
/// Girls in every style that swings, one to a row, each walking 2.6 m along +z from z = −1.3, turning about, walking back and
/// turning again, every <see cref="Walker.Lap"/> seconds: the hair and collars are to be seen trailing and swinging.
/// </summary>
public sealed class SwingSheet : PeopleSheet
{
    public static readonly int[] Styles = [1, 3, 4, 9, 10, 11, 12, 13, 14, 16, 17, 19, 22, 23, 24];

    protected override int PerRow => 1;

    protected override float Spacing => 0;

    protected override void Fill()
    {
        foreach ((int i, int style) in Styles.Index())
        {
            Node girl = Girl(Costume.GirlUniform, style, i, i, yaw: 0);
            girl.Position += Vector3.Back * Walker.Length / 2;
            girl.Add<Walker>();
        }
    }

    /// <summary>Walks up and down a straight line, turning at its ends.</summary>
    private sealed class Walker : Component
    {
        public const float Length = 2.6f, Pace = 1.3f, Turning = 0.8f;
        public const float Lap = 2 * (Length / Pace + Turning);

        private float time;
        private Vector3 start;

        protected override void OnStart() => start = Node.Position;

        protected override void OnFrame()
        {
            time += Time.Delta;
            float half = Lap / 2, t = time % Lap, leg = t % half, walk = Length / Pace;
            bool back = t >= half;
            float along = leg < walk ? leg * Pace : Length;
            float yaw = (back ? 180 : 0) + (leg < walk ? 0 : 180 * Maths.SmoothStep(0, 1, (leg - walk) / Turning));
            Node.Position = start + Vector3.Forward * (back ? Length - along : along);
            Node.Rotation = Quaternion.Euler(0, yaw, 0);
            Node.Require<Animator>().SetFloat(AnimParam.Speed, leg < walk ? Pace : 0);
        }
    }
}
