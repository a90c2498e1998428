using static Kestrum.Content.Cloth;

namespace Kestrum.Content;

/// <summary>
/// Zombies come in as many looks as the living do. Each slot has its own, chosen when the body joins its character, so a
/// body swapped for its limp twin keeps it. The looks of one kind share their build and skeleton, and differ in clothes,
/// hair and skin.
/// </summary>
internal sealed class UndeadLook(Persona[] looks, Body body) : Component
{
    public static readonly Persona[] Men =
    [
        Personas.Zombie,
        Man(BoyCostumes.All[0].Cut, cloth => BoyCostumes.All[0].Paint(cloth).Grime(), 0xA8B8B0, 2, HairColour.Boys[0],
            HairStyles.Boy),
        Man(BoyCostumes.All[5].Cut, cloth => cloth.Hoodie(0x6C7C48, 0xC8C8B8).Trousers(0x485060).Trainers(0x34323F, White)
            .Grime(), 0xB0B894, -4, HairColour.Boys[1], HairStyles.Boy),
        Man(GirlCostumes.Tracksuit, cloth => cloth.Tracksuit(0x8C3C44, White).Trainers(0x34323F, White).Grime(), 0x98B0B8, 6,
            HairColour.Boys[3], HairStyles.Slicked),
        Man(BoyCostumes.Suit, cloth => cloth.Jacket(0x38404C, Ink).Neckwear(0x385070).Trousers(0x38404C).Loafers(Ink).Grime(),
            0xA4BC9C, -2, HairColour.Boys[4], HairStyles.Slicked),
        Man(BoyCostumes.All[0].Cut, cloth => cloth.Top(0xB8B4A4).Trousers(0x4C5868).Loafers(Ink).Grime(), 0xB4BCA4, 3,
            HairColour.Girls[3], HairStyles.Thinning),
    ];

    public static readonly Persona[] Girls =
    [
        Personas.ZombieGirl,
        Girl(GirlCostumes.Sailor, cloth => cloth.Sailor(0xC8C8B8, 0x3C4868, 0xC8C8B8, 0x8C3848).Pleats(0x3C4868)
            .Socks(0x585860).Loafers(Ink).Grime(), 0xB4C4B0, 4, new(0x6C5448, 0x9C8478, 0x604070), 3),
        Girl(GirlCostumes.Cuts[11], cloth => cloth.Jacket(0x5C4C44, Gold).Neckwear(0x7C3040).Pleats(0x4C5448, check: 0x6C7060)
            .Socks(0x404048, 60).Loafers(Ink).Grime(), 0xA8BCB8, -3, new(0xB8A878, 0xE0D8B0, 0x604070), 9),
        Girl(GirlCostumes.Tracksuit, cloth => cloth.Tracksuit(0x3C5C8C, White).Trainers(0x34323F, White).Grime(), 0xB0BC9C, 7,
            new(0x3C3C48, 0x70708C, 0x8C3848), 14),
    ];

    private static readonly Dictionary<HairColour, Material> Dyes = [];

    private int worn;

    /// <summary>
    /// Makes every look's clothes and hair, a look a step. A look is otherwise made when the first zombie wears it, and the
    /// first hour's zombie comes in the title's first frame that answers.
    /// </summary>
    public static IEnumerable<Persona> MakeAhead()
    {
        foreach (var persona in Men.Concat(Girls))
        {
            _ = persona.Dressing;
            if (persona.Wig != 0)
            {
                _ = DyeOf(persona.HairColour);
                _ = Wigs.MeshOf(persona.Wig);
            }

            yield return persona;
        }
    }

    public static Body Dress(string name, Persona[] looks)
    {
        var body = Body.Of(name, looks[0]);
        body.Node.Add(new UndeadLook(looks, body));
        return body;
    }

    // A new body meets its slot's number only after it has been made; a swapped one already has it.
    protected override void OnCreate() => Choose();

    protected override void OnStart() => Choose();

    private void Choose()
    {
        if (Node.GetInParents<Character>() is not { } owner) return;
        var look = owner.no % looks.Length;
        if (look == worn) return;
        worn = look;
        var persona = looks[look];
        (body.Skin.Mesh, body.Skin.Materials) = (persona.Dressing.Mesh, [.. persona.Dressing.Materials]);
        if (body.Scalp.OrNull() is not { } scalp || persona.Wig == 0) return;
        foreach (var hair in scalp.Children.ToArray()) hair.Destroy();
        HairFit.Hang(persona.Wig, Wigs.Build(persona.Wig, DyeOf(persona.HairColour)), scalp, body[HumanBone.Chest]);
    }

    private static Material DyeOf(HairColour colour) =>
        Dyes.TryGetValue(colour, out var dye) ? dye : Dyes[colour] = Wigs.Dye(colour);

    private static Persona Man(Cut cut, Func<Cloth, Cloth> paint, int skin, float slant, HairColour hair,
        Func<Hairdresser, Hairdresser> style) =>
        new(Physique.Man, Skeleton.Zombie, cut, paint, Faces.Zombie with { Skin = skin, Slant = slant }, hair, style);

    private static Persona Girl(Cut cut, Func<Cloth, Cloth> paint, int skin, float slant, HairColour hair, int wig) =>
        new(Physique.Girl, Skeleton.Second, cut, paint,
            Faces.ZombieGirl with { Skin = skin, Slant = slant }, hair, Wig: wig);
}
