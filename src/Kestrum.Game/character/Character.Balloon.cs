namespace Kestrum;

// What appears over a character's head: the speech balloon, the three marks and floating texts.
public sealed partial class Character
{
    /// <summary>Everything over the head.</summary>
    public Node? Baloon;

    /// <summary>The speech balloon (fukidasi): its node, its picture and its text.</summary>
    public Node? Fukidasi;
    public SpriteRenderer? FukidasiImage;
    public TextMesh? fukidasi;

    /// <summary>The marks of joy, tears (namida) and warning.</summary>
    public SpriteRenderer? SmileImage, NamidaImage, WarnImage;
    public ParticleEmitter? heart;

    /// <summary>How long a line stays in the balloon: the player's, and everyone else's.</summary>
    private const float PlayersLineSeconds = 8, LineSeconds = 60;

    private readonly Vector3?[] markPlaces = new Vector3?[3];

    private float headSightTimer;
    private bool headInSight = true;

    /// <summary>The last line said. It is not shown again until another has been.</summary>
    public string? preTalkText;
    public float ballonTalkTimer, pointTimer;

    public bool IsSilent => fukidasi == null || fukidasi.Text.Length == 0;

    /// <summary>Says one of a pair of texts.</summary>
    public void Say(string first, string second) => showTalkText(Texts.Pair(first, second));

    /// <summary>The empty text clears the balloon.</summary>
    public void showTalkText(string text)
    {
        if (fukidasi == null || text == preTalkText) return;
        fukidasi.Text = text.Length == 0 ? "" : Main.transLang(text);
        ShowBalloon(!IsSilent);
        if (IsSilent) return;
        preTalkText = fukidasi.Text;
        if (talkingNo != Slots.None) main.addTimeline(no, talkingNo, preTalkText);
        ballonTalkTimer = IsPlayer ? PlayersLineSeconds : LineSeconds;
    }

    /// <summary>Clears the balloon once its line has stayed its time.</summary>
    private void ExpireLine()
    {
        if (ballonTalkTimer >= 0 && ballonTalkTimer <= Time.Delta) showTalkText("");
        CountDown(ref ballonTalkTimer, Time.Delta);
    }

    /// <summary>Keeps the group over the head and turned to the camera.</summary>
    public void BaloonUpdate()
    {
        if (Baloon == null || Fukidasi == null) return;
        ShowBalloon(!IsSilent && distCamera <= BalloonRange && IsHeadInSight());
        if (distCamera > BalloonRange) return;
        (float up, float ahead) =
            isCrouch ? (1, 0.3f)
            : isSitdown ? (1.4f, 0.2f)
            : IsMale ? (Node.WorldScale.Y + 0.75f, 0.22f)
            : (Node.WorldScale.Y + 0.7f, 0.2f);

        // Someone who swims, lies or sits on the floor has the head much lower.
        if (playerHead != null) up = MathF.Min(up, playerHead.Position.Y - Position.Y + 0.4f);
        Baloon.Position = Position + Vector3.Up * up + Node.Forward * ahead;
        if (cameraTransform != null) Baloon.Rotation = Quaternion.LookRotation(Baloon.Position - cameraTransform.Position);
    }

    /// <summary>Bounces one of the <see cref="Marks"/> over the head. A conversation ends five seconds after it.</summary>
    public Routine EmotionMarkMoving(string name, int no2 = Slots.None)
    {
        const int Bounces = 7, FramesPerBounce = 20;
        const float FrameTime = 1f / 30, Rise = 2;
        if (IsZombie || SmileImage == null || NamidaImage == null || WarnImage == null) yield break;
        SpriteRenderer mark = name switch { Marks.Smile => SmileImage, Marks.Tears => NamidaImage, _ => WarnImage };
        if (mark.Enabled) yield break;

        HideMarks();
        mark.Enabled = true;
        Vector3 rest = RestingPlaceOf(mark);
        for (float bounce = 0; bounce < Bounces; bounce += Time.Delta / (FramesPerBounce * FrameTime))
        {
            mark.Node.LocalPosition = rest + Vector3.Up * (Rise * (1 - MathF.Abs(bounce % 1 * 2 - 1)));
            yield return Wait.NextFrame;
        }
        HideMarks();
        if (name != Marks.Warn) NormalFace();
        yield return Wait.Seconds(5);
        if (isCommunicate) stopTaklingEachOther();
    }

    public void HideMarks()
    {
        foreach (SpriteRenderer? mark in (ReadOnlySpan<SpriteRenderer?>)[SmileImage, NamidaImage, WarnImage])
        {
            if (mark == null) continue;
            mark.Enabled = false;
            mark.Node.LocalPosition = RestingPlaceOf(mark);
        }
    }

    /// <summary>A short text that rises from the chest, if the camera is near and none has just risen.</summary>
    public void pointText(string text, Color color)
    {
        if (distCamera > PointTextWithin || pointTimer > 0 || playerHead == null) return;
        pointTimer = 0.3f;
        Vector3 chest = playerHead.Position + Vector3.Down * 0.5f + RandomOffset.InCube(0.1f);
        point floating = Resources.Spawn(ResourcePaths.FloatingText, chest, Node.Rotation).Require<point>();
        (floating.text, floating.col, floating.from) = (text, color, this);
    }

    public void pointText(string text, float r, float g, float b, float a) => pointText(text, new Color(r, g, b, a));

    /// <summary>Remembered, so that a bounce that is cut short does not leave the mark higher each time.</summary>
    private Vector3 RestingPlaceOf(SpriteRenderer mark)
    {
        ref Vector3? place = ref markPlaces[mark == SmileImage ? 0 : mark == NamidaImage ? 1 : 2];
        return place ??= mark.Node.LocalPosition;
    }

    /// <summary>
    /// Whether no wall stands between the camera and the head, so that the words of someone in the next room do not float over
    /// the wall; looked at a few times a second.
    /// </summary>
    private bool IsHeadInSight()
    {
        const float LookEvery = 0.25f;
        if (IsPlayer || cameraTransform == null || playerHead == null) return true;
        if ((headSightTimer -= Time.Delta) > 0) return headInSight;
        headSightTimer = LookEvery;
        return headInSight = !Physics.CastLine(cameraTransform.Position, playerHead.Position, Layers.SceneryMask);
    }

    private void ShowBalloon(bool show)
    {
        Switch(FukidasiImage, show);
        Switch(Fukidasi, show);
    }

    private void BindOverhead()
    {
        Bind(ref Baloon, Overhead.Group);
        if (Fukidasi == null) Fukidasi = FindDeep(Baloon, Overhead.Balloon);
        Bind(ref FukidasiImage, Overhead.Balloon);
        Bind(ref fukidasi, Overhead.BalloonText);
        Bind(ref SmileImage, Overhead.Smile);
        Bind(ref NamidaImage, Overhead.Tears);
        Bind(ref WarnImage, Overhead.Warning);
        if (type != CharacterType.ArmedGirl) Bind(ref heart, Overhead.Hearts);
    }

    private void ResetOverhead()
    {
        BindOverhead();
        UpdateStatusName();
        HideMarks();
        ShowBalloon(false);
        Switch(Baloon, true);
    }
}
