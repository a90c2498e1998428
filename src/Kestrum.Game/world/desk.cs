namespace Kestrum;

/// <summary>A classroom desk: shows its lesson things, and its owner's pen, while the owner works at it.</summary>
public sealed class desk : Component
{
    private const float LookInterval = 2;

    /// <summary>The desk belongs to the pupil whose chair stands within this of it.</summary>
    private const float OwnChairWithin = 0.5f;

    /// <summary>The owner works at the desk while within this of it.</summary>
    private const float WorksWithin = 0.6f;

    /// <summary>The lesson things.</summary>
    public Node? ob1, ob2;
    public int owner = Slots.None;

    private Main? main;
    private float timer = LookInterval;

    protected override void OnCreate() => ShowThings(false);

    // Not at creation: the desk is placed at its seat only after that.
    protected override void OnStart()
    {
        main = Scene.Find(ScenePaths.Main)?.Get<Main>();
        if (main != null) owner = Main.studentChair.FindIndex(seat => seat != null && DistanceTo(seat) < OwnChairWithin);
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0 || main == null || Character.InSlot(owner) is not { } pupil) return;
        timer = LookInterval;
        bool working = DayTime.IsLesson(main.datetime) && DistanceTo(pupil.Node) < WorksWithin && pupil.taikuNo == Club.None;
        ShowThings(working);
        if (pupil.ob1 != null) pupil.ob1.Active = working;
    }

    private float DistanceTo(Node other) => Vector3.Distance(other.Position, Node.Position);

    private void ShowThings(bool shown)
    {
        if (ob1 != null) ob1.Active = shown;
        if (ob2 != null) ob2.Active = shown;
    }
}
