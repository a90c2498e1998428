namespace Kestrum;

/// <summary>The load test: a hundred seated ghosts in a heap, the frame rate, and a camera to fly among them.</summary>
public sealed class test3() : FrameRateMeter("{0:f1}fps")
{
    public const int Copies = 100;

    public static readonly Vector3 Centre = new(-63, 0.2f, 20);

    public float speed = 5, ragDrag = 1;

    private Node cam = null!;

    /// <inheritdoc cref="test.restoreRagDoll"/>
    public void restoreRagDoll(Node ob, bool flag, bool flag2) => RagdollSwitch.Set(ob, flag, flag2, ragDrag);

    protected override void OnStart()
    {
        base.OnStart();
        Time.PhysicsStep = 0.03f;
        Scene.Require(ScenePaths.Sun).Require<Sun>().CastsShadows = false;
        cam = Camera.Main!.Node;
        for (int i = 0; i < Copies; i++)
        {
            Node ghost = Resources.Spawn(Models.PathOf(Models.Ghost), Centre + RandomOffset.InSquare(2), Quaternion.Identity);
            ghost.Require<Animator>().SetBool(AnimParam.SitDown, true);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        cam.MoveLocal(new Vector3(Input.Between("a", "d"), 0, Input.Between("x", "w")) * (speed * Time.Delta));
    }
}
