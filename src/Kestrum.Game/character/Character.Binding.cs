namespace Kestrum;

// Finds the parts of the model by name. A swapped model takes its parts with it, and they are then found afresh.
public sealed partial class Character
{
    private static readonly Fitting NursesHairband = new(new(0, 0.014f, 0));
    private static readonly Fitting BandOnArm = new(new(-0.08f, -0.008f, 0.003f), new(-85.36f, 194.9f, 73.9f));

    /// <summary>The child that holds the body, where the body can be swapped for a ragdoll.</summary>
    public Node? bodyModel;
    public SkinnedMeshRenderer? skinRender;
    public MeshRenderer? myHair, myMegane, armBand;
    public SkinnedMeshRenderer? myHair2;
    public Node? myHairObj;

    /// <summary>Bones of any character, despite the names.</summary>
    public Node? playerHead, playerTorso, playerHipmaster, playerRightHand, playerLeftHand;
    public Node? RIK, LIK;

    /// <summary>Bones of the face; mayu is an eyebrow.</summary>
    public Node? jaw, mayuLeft, mayuRight, eyeLeft, eyeRight;

    /// <summary>The pen and the chalk.</summary>
    public Node? ob1, ob2;

    /// <summary>Whether the bones are those of the maids and armed girls, which have other names and other axes.</summary>
    public bool HasSecondRig => model >= PlayerModel.Temira || CharacterType.IsOnePiece(type) || type == CharacterType.ZombieGirl;

    private Rig BodyRig => HasSecondRig ? Rig.Second : type == CharacterType.Zombie ? Rig.Zombie : Rig.School;

    /// <summary>The first active node at or below the root whose name contains the text.</summary>
    public static Node? FindDeep(Node? root, string name) => Search(root, name, exact: false);

    /// <summary>The first active node at or below the root with exactly that name.</summary>
    public static Node? FindDeep2(Node? root, string name) => Search(root, name, exact: true);

    /// <summary>Binds a non-player to its body. Woken, it starts afresh in free time; otherwise the body is left limp.</summary>
    public void setupNPC(int no, bool wake)
    {
        if (IsPlayer) return;
        if (type == CharacterType.ZombieGirl || CharacterType.IsOnePiece(type))
        {
            if (type != CharacterType.ZombieGirl) ResetOverhead();
            BindBones();
            if (type == CharacterType.ArmedGirl) gunfire = FindDeep2(Node, Bones.Muzzle);
            return;
        }
        if (type == CharacterType.Zombie) BindBones();
        else BindSchoolBody();

        if (!wake)
        {
            Shutdown();
            return;
        }
        Switch(anim, true);
        Switch(agent, true);
        timer5 = -1;
        if (type == CharacterType.Zombie) return;
        StopAnimating(AnimParam.Aim, AnimParam.AimP, AnimParam.Apprehended);
        StopAnimating(AnimParam.SitDown, AnimParam.SitDown2, AnimParam.Crouch);
        Animate(AnimParam.Speed, 0);
        isCrouch = false;
        SetState(st.freetime);
    }

    /// <summary>Finds whatever is still missing of a school body, and changes nothing else.</summary>
    public void setupNPC2()
    {
        if (HasSecondRig || model != PlayerModel.Brisel || IsZombie) return;
        BindBones();
        BindOverhead();
    }

    public void myHairMeganeSetup()
    {
        if (playerHead == null || HasSecondRig) return;
        myMegane = megane > 0 ? FindDeep(playerHead, Models.GlassesName(megane))?.Get<MeshRenderer>() : null;
        if (IsMale || FindDeep(playerHead, Models.HairName(hairNo)) is not { } hair) return;
        (myHair, myHair2) = (hair.Get<MeshRenderer>(), null);
    }

    /// <summary>Prefers the exact name, so that a carried thing with a longer one is not taken for the bone.</summary>
    private static Node? FindBone(Node skeleton, string name) => FindDeep2(skeleton, name) ?? FindDeep(skeleton, name);

    private static Node? Search(Node? root, string name, bool exact) => root == null ? null : Main.FindActive(root, name, exact);

    private void Bind(ref Node? part, string name, bool exact = false)
    {
        if (part == null) part = Search(Node, name, exact);
    }

    private void Bind<T>(ref T? part, string name) where T : Component
    {
        if (part == null) part = FindDeep(Node, name)?.Get<T>();
    }

    private void BindBones()
    {
        Rig rig = BodyRig;
        if (rig == Rig.School && !IsPlayer)
        {
            foreach (string name in BodyModels.SchoolNames) Bind(ref bodyModel, name);
        }
        FindAnimator();
        Bind(ref playerHead, rig.Head, rig.Exact);
        Bind(ref playerTorso, rig.Torso, rig.Exact);
        Bind(ref playerHipmaster, rig.Hips, rig.Exact);
        Bind(ref playerRightHand, rig.RightHand, rig.Exact);
        Bind(ref playerLeftHand, rig.LeftHand, rig.Exact);
        if (rig != Rig.Second)
        {
            Bind(ref skinRender, rig == Rig.Zombie ? Bones.ZombieSkin : IsMale ? Bones.BoySkin : Bones.GirlSkin);
        }
    }

    private void BindSchoolBody()
    {
        BindProps();
        ResetOverhead();
        bool newHead = playerHead == null;
        BindBones();
        if (newHead && type == CharacterType.Nurse && playerHead != null)
        {
            NursesHairband.Hang(Resources.Spawn(Models.NurseHairband), playerHead);
        }
        ApplyLook();
        myHairMeganeSetup();
        WearArmBand();
    }

    /// <summary>Puts on the arm band of a club leader or an office holder.</summary>
    public void WearArmBand()
    {
        if (!isArmBand || armBand != null || FindDeep(Node, Bones.LeftArm) is not { } arm) return;
        Node band = Resources.Spawn(Models.ArmBand);
        BandOnArm.Hang(band, arm);
        armBand = band.Require<MeshRenderer>();
        armBand.Material = main.armBands[clubNo switch
        {
            Club.Prefect => 1,
            Club.CouncilPresident => 2,
            Club.CouncilVicePresident or Club.CouncilSecretary => 3,
            _ => 0,
        }];
    }

    private void BindPlayerBody()
    {
        BindProps();
        BindBones();
        ResetOverhead();
        if (Baloon != null && playerHead != null) Baloon.Position = playerHead.Position + (Vector3.Up + Node.Forward) * 0.25f;
        Bind(ref RIK, Bones.RightHandTarget);
        Bind(ref LIK, Bones.LeftHandTarget);
    }

    private void BindProps()
    {
        Bind(ref ob1, Bones.Pen);
        Bind(ref ob2, Bones.Chalk);
        PutAwayProps();
    }

    private void PutAwayProps()
    {
        Switch(ob1, false);
        Switch(ob2, false);
    }

    private void BindFace()
    {
        Bind(ref jaw, Bones.Jaw);
        Bind(ref mayuLeft, Bones.LeftBrow);
        Bind(ref mayuRight, Bones.RightBrow);

        // Named as seen from in front.
        Bind(ref eyeLeft, Bones.RightEye);
        Bind(ref eyeRight, Bones.LeftEye);
    }
}
