namespace Kestrum;

// The slots, and the making of one. Slots are appended and never reused; a removed zombie leaves its own empty.
public sealed partial class Main
{
    public const int classMax = 6, classStudentMax = 8;
    public const int TeacherStartNo = Slots.FirstTeacher;

    /// <summary>Each slot's root object.</summary>
    public static List<Node?> ch = [];

    /// <summary>Each slot's record.</summary>
    public static List<Character?> chcc = [];

    /// <summary>Each slot's root object, filed by where it stands, for the searches for those nearby.</summary>
    public static NodeGrid Whereabouts { get; private set; } = NewWhereabouts();

    /// <summary>The next free slot.</summary>
    public int chIndex;

    /// <summary>The player's models: the first girl, the boy, the second girl.</summary>
    public Prefab pf2 = null!, pf2m = null!, pf2s = null!;

    /// <summary>The armed girl and the maid.</summary>
    public Prefab pf6 = null!, pf7 = null!;

    /// <summary>The hats that the title menu cycles through.</summary>
    public readonly string[] hats = [Models.ArmyHat, Models.CapHat, Models.CowboyHat, Models.EarFlapsHat, Models.WinterHat];

    /// <summary>Everybody, dead or alive.</summary>
    public static CastView Cast => new(int.MaxValue);

    /// <summary>The students, the player among them, and the staff.</summary>
    public static CastView SchoolMembers => new(CharacterType.Crowd - 1);

    public static bool IsMaleSlot(int slot) => slot is 7 or 14 or 22 or 30 or 34 or 36 or 40 or 45;

    /// <summary>Makes the next slot. A human gets names that nobody has yet.</summary>
    public Character spawn(int type)
    {
        Character person = AddSlot(type);
        if (person.IsHuman) DrawNames(person);
        return person;
    }

    /// <summary>Makes the next slot without a draw: nameless, penniless and in full health.</summary>
    public Character spawnNoRandom(int type)
    {
        Character person = AddSlot(type);
        (person.hp, person.hpMax, person.money) = (100, 100, 0);
        return person;
    }

    public void spawnZombies(int num, Vector3 pos)
    {
        for (int i = 0; i < num && !noZombie; i++) AddZombie(CharacterType.Zombie, pos, scatter: 2);
    }

    /// <summary>A fresh zombie within <paramref name="scatter"/> metres of a point.</summary>
    public void AddZombie(int type, Vector3 position, float scatter)
    {
        Character zombie = spawn(type);
        zombie.hungry = Rng.Range(0, 30f);
        RollHealth(zombie);
        zombie.money = Rng.Range(250, 600);
        Scatter(zombie, position, scatter);
    }

    /// <summary>Takes a zombie out of the game for good.</summary>
    public static void EmptySlot(int slot)
    {
        ch[slot]!.Destroy();
        (ch[slot], chcc[slot]) = (null, null);
        Whereabouts.Set(slot, null);
    }

    /// <summary>
    /// Puts another body in the player's place. Its record is new: the caller gives it a look, needs and money.
    /// </summary>
    public Character ReplacePlayerModel(int sex, int model)
    {
        Node old = ch[playerNo]!;
        shadow.OrNull()?.SetParent(null);
        old.Destroy();
        Node body = PlayerPrefab(sex, model).Spawn(old.Position, old.Rotation);
        Character player = body.Require<Character>();
        (ch[playerNo], chcc[playerNo]) = (body, player);
        Whereabouts.Set(playerNo, body);
        (env1.sex, env1.model) = (sex, model);
        (player.no, player.sex, player.model, player.height) = (playerNo, sex, model, 1);
        (player.power, player.o2, player.reputation) = (100, 100, new float[Slots.OpinionCount]);
        (player.fname, player.lname) = nameNo[playerNo];
        (player.myChair, player.myDesk) = playerFurniture;
        player.BindHud();
        return cc = player;
    }

    /// <summary>
    /// A random level offset within <paramref name="dis"/> on each axis that no wall cuts off; zero if none is found.
    /// </summary>
    public static Vector3 getStartPos(Node ob, float dis)
    {
        // Along the floor itself a cast would graze it.
        Vector3 from = ob.Position + Vector3.Up * 0.3f;
        for (int attempt = 0; attempt < 20; attempt++)
        {
            Vector3 offset = Vector3.Forward * Rng.Range(-dis, dis) + Vector3.Right * Rng.Range(-dis, dis);
            if (!Physics.CastLine(from, from + offset, Layers.SceneryMask)) return offset;
        }
        return Vector3.Zero;
    }

    private static void Scatter(Character person, Vector3 around, float distance)
    {
        person.Position = around;
        person.Position += getStartPos(person.Node, distance);
    }

    /// <summary>Empties the slots, for a new cast.</summary>
    private static void ClearSlots() => (ch, chcc, Whereabouts) = ([], [], NewWhereabouts());

    private static NodeGrid NewWhereabouts() => new(cellSize: 8);

    private static Prefab Model(string name) => Resources.Require<Prefab>(Models.PathOf(name));

    private void LoadModels()
    {
        pf2 = Model(Models.PlayerBrisel);
        pf2m = Model(Models.PlayerBoy);
        pf2s = Model(Models.PlayerPelova);
        pf6 = Model(Models.Velino);
        pf7 = Model(Models.Temira);
    }

    private Character AddSlot(int type)
    {
        int slot = chIndex++;
        Character person = SpawnBody(type, slot);
        ch.Add(person.Node);
        chcc.Add(person);
        Whereabouts.Set(slot, person.Node);
        (person.no, person.type, person.sex) = (slot, type, IsMaleSlot(slot) ? Sex.Male : Sex.Female);
        (person.power, person.o2) = (100, 100);
        return person;
    }

    private Character SpawnBody(int type, int slot) => type switch
    {
        CharacterType.ArmedGirl => SpawnAt(pf6, points[Points.CafeStart]),
        CharacterType.Maid => SpawnAt(pf7, points[Points.CafeStart]),
        CharacterType.Zombie => SpawnWithBody(Models.Zombie, SpawnZ, Vector3.Zero),
        CharacterType.ZombieGirl => SpawnWithBody(Models.ZombieGirl, SpawnZ, Vector3.Zero),
        _ when slot == playerNo => SpawnAt(PlayerPrefab(env1.sex, env1.model), Scene.Require(ScenePaths.TopMenu)),
        _ => SpawnWithBody(IsMaleSlot(slot) ? Models.Boy : Models.Girl, Spawn2, Vector3.Right * 0.4f * slot),
    };

    private static Character SpawnAt(Prefab model, Node spot, Vector3 offset = default) =>
        model.Spawn(spot.Position + offset, spot.Rotation).Require<Character>();

    private static Character SpawnWithBody(string body, Node spot, Vector3 offset)
    {
        Character person = SpawnAt(Model(Models.Npc), spot, offset);
        person.bodyModel = Model(body).Spawn(person.Node);
        return person;
    }

    private Prefab PlayerPrefab(int sex, int model) => (sex, model) switch
    {
        (Sex.Female, PlayerModel.Brisel) => pf2,
        (Sex.Female, PlayerModel.Pelova) => pf2s,
        (Sex.Female, PlayerModel.Temira) => Model(Models.PlayerTemira),
        (Sex.Female, PlayerModel.Velino) => Model(Models.PlayerVelino),
        _ => pf2m,
    };
}
