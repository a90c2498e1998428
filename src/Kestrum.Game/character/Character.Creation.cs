namespace Kestrum;

// The set-up that runs once, after the spawner has said who the character is.
public sealed partial class Character
{
    public RigidBody? rb;
    public CharacterController? cc;
    public Camera? mainCamera;
    public Node? cameraTransform;

    // The game manager dresses and equips a character in the frame that it spawns it, before the set-up below.
    protected override void OnCreate()
    {
        main = Scene.Find(ScenePaths.Main)?.Get<Main>()!;
        rb = Node.Get<RigidBody>();
        cc = Node.Get<CharacterController>();
        agent = Node.Get<NavAgent>();
        audioSource = Node.Get<SoundSource>();
        FindPlaces();
    }

    protected override void OnStart()
    {
        if (IsPlayer && IsZombie) type = CharacterType.Student;
        FindAnimator();
        mainCamera = Camera.Main;
        cameraTransform = mainCamera.OrNull()?.Node;
        if (IsPlayer || CharacterType.IsOnePiece(type)) restoreRagDoll(no, true, true);
        if (IsPlayer) SetUpPlayer();
        if (IsHuman && reputation.Length < Slots.OpinionCount) reputation = new float[Slots.OpinionCount];

        // The four who live next door may chat at once; the others' first words and all glances are spread out.
        timer2 = no >= Slots.Householders ? Rng.Range(10, 30) : 0;
        timerFast = Rng.Range(0, 0.4f);
        showTalkText("");
        if (CharacterType.HasSchoolLook(type)) BindFace();
        personalSpace();
        EnterFirstState();
        if (isDead)
        {
            StopAllRoutines();
            Shutdown();
            Switch(cc, false);
        }
        HideStatusLabel();
    }

    /// <summary>Shows or hides the direct child with that name, if there is one.</summary>
    public static void SetActive(Node parent, string name, bool b) => Switch(parent.Find(name), b);

    /// <summary>Switches a component that the model may lack.</summary>
    private static void Switch(Component? part, bool on)
    {
        if (part != null && part.Enabled != on) part.Enabled = on;
    }

    private static void Switch(Node? part, bool on)
    {
        if (part != null && part.Active != on) part.Active = on;
    }

    private void SetUpPlayer()
    {
        BindPlayerBody();
        LR = Node.Get<LineRenderer>();
        if (LR != null) (LR.Enabled, LR.Width) = (true, 0.01f);
        mirrorCamera = Scene.FindEvenHidden(ScenePaths.MirrorCamera);
        Switch(mirrorCamera, false);
        myLocker = Scene.Find(OwnLockerPath);
        gunTarget = Scene.Find(ScenePaths.GunTarget);
        playerRightHandSetJoint();
        for (int i = 0; i < ScenePaths.Vehicles.Count; i++) mobiles[i] = Scene.Find(ScenePaths.Vehicles[i]);
        BindHud();
        Switch(cc, true);
        Switch(agent, false);
    }

    private string OwnLockerPath => IsMale ? ScenePaths.MensLocker(1) : ScenePaths.GirlsLocker(playerNo);

    /// <summary>School members get theirs from the phase of the day.</summary>
    private void EnterFirstState()
    {
        if (IsZombie)
        {
            Animate(AnimParam.Zombie, true);
            SetState(type == CharacterType.ZombieGirl ? st.zombie2 : st.zombie);
        }
        else if (type == CharacterType.Maid) SetState(st.cafeMaid);
        else if (!IsSchoolMember) SetState(st.freetime);
    }

    /// <summary>Stops the animator and the agent from moving the body.</summary>
    private void Shutdown()
    {
        Switch(anim, false);
        Switch(agent, false);
    }
}
