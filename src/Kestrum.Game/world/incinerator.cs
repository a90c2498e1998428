/*
 * Runs as a small state machine: the controls write a command into sw, and OnFrame carries it out
 * according to state. Doors slide over several frames, and state changes only when they arrive. A
 * burn takes precedence over commands until burnTimer runs out; meanwhile it scorches what lies
 * near central once a second, and at its end BurnOut marks the dead in the chamber.
 */
namespace Kestrum;

/// <summary>The school's incinerator: two sliding doors, and a burn that leaves nothing of what is in the chamber.</summary>
public sealed class incinerator : Component
{
    /// <summary>The values of <see cref="sw"/>.</summary>
    public const int NoCommand = 0, Close = 1, Open = 2, Burn = 3;

    /// <summary>The values of <see cref="state"/>.</summary>
    public const int Closed = 0, Opened = 1, Burning = 2;

    private const float BurnLength = 30, FlameRadius = 0.8f, ChamberRadius = 1.7f;
    private static readonly Vector3 Slide = new(0, 0, 0.7f);

    /// <summary>A sliding door within this of where it goes is there, and stops.</summary>
    private const float DoorThereWithin = 0.1f;

    public required Node doorL, doorR, central;
    public required ParticleEmitter p1, p2;

    /// <summary>The command from the controls; cleared once it is carried out.</summary>
    public int sw;
    public int state;
    public float burnTimer;

    private Vector3 StartL, StartR, EndL, EndR;
    private Main? main;
    private float timer;
    private int shownSeconds;

    /// <summary>
    /// The doors must stand closed at this moment: their positions are taken as the closed ones,
    /// and the open ones are derived from them.
    /// </summary>
    protected override void OnCreate()
    {
        main = Scene.Find(ScenePaths.Main)?.Get<Main>();
        (StartL, StartR) = (doorL.LocalPosition, doorR.LocalPosition);
        (EndL, EndR) = (StartL + Slide, StartR - Slide);
    }

    protected override void OnFrame()
    {
        if (main == null) return;
        if (state == Burning) KeepBurning();
        else if (sw == Open && state == Closed) SlideDoors(EndL, EndR, Opened);
        else if (sw == Close && state == Opened) SlideDoors(StartL, StartR, Closed);
        else if (sw == Burn)
        {
            p1.Play();
            p2.Play();
            (timer, burnTimer, state) = (1, BurnLength, Burning);
        }
    }

    private void SlideDoors(Vector3 left, Vector3 right, int reached)
    {
        // Both doors travel 0.7 at the same rate, so the right one speaks for both. Each frame
        // covers a fraction of what remains, which alone would never quite arrive; after about two
        // seconds the gap is down to 0.1 and the doors snap into place.
        bool there = Vector3.Distance(doorR.LocalPosition, right) <= DoorThereWithin;
        doorR.LocalPosition = Vector3.Lerp(doorR.LocalPosition, right, there ? 1 : Time.Delta);
        doorL.LocalPosition = Vector3.Lerp(doorL.LocalPosition, left, there ? 1 : Time.Delta);
        if (there) (sw, state) = (NoCommand, reached);
    }

    private void KeepBurning()
    {
        timer -= Time.Delta;
        if (timer <= 0)
        {
            timer = 1;
            foreach (Character? one in Main.chcc)
                if (one != null) Scorch(one);
        }

        burnTimer -= Time.Delta;
        if (burnTimer <= 0) BurnOut();
        else if ((int)MathF.Round(burnTimer) != shownSeconds)
        {
            // Remembering the rounded second sends the message once per change, not once per
            // frame.
            shownSeconds = (int)MathF.Round(burnTimer);
            Character.ThePlayer.showMessage($"{Texts.Pair("焼却中:残り", "燃烧：剩余 ")}{shownSeconds}秒");
        }
    }

    private void Scorch(Character one)
    {
        // The bag is measured by its own position and before the check for death, so it burns even
        // when its owner is dead or stands elsewhere.
        if (one.myBag != null && IsWithin(FlameRadius, one.myBag))
        {
            one.myBag.Destroy();
            one.myBag = null;
        }

        if (one.isDead || !IsWithin(FlameRadius, one.Node)) return;
        // The flames draw a human cry from everyone, zombies too.
        one.playSound(one.HumanCry);
        one.noBloodkill(Node.Forward, 10, 0);
    }

    private void BurnOut()
    {
        // Clearing sw matters: a Burn left in it would light the fire again on the next frame.
        Character.ThePlayer.showMessage("");
        (sw, state) = (NoCommand, Closed);
        p1.Stop();
        p2.Stop();
        foreach (Character? one in Main.chcc)
            if (one != null && one.isDead && IsWithin(ChamberRadius, one.Node)) one.isExit = true;
    }

    private bool IsWithin(float radius, Node thing) => Vector3.Distance(thing.Position, central.Position) < radius;
}
