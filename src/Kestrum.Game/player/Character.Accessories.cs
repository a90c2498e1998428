/*
 * Seats a worn accessory on a character's head bone. AcceEquip stops the node's physics, asks
 * HatFitting for a position, rotation and scale, and hangs the node with them. HatFitting looks
 * the node's name up in up to three static tables, from the most special to the ordinary one, and
 * the first match wins. Only names in OrdinaryHats get past AcceEquip, so a new hat needs an entry
 * there even if a special table covers it.
 */
namespace Kestrum;

// Hats, cat ears and whatever else is worn on the head.
public sealed partial class Character
{
    /// <summary>
    /// Fittings for special player models, armed girls and maids. They are used as they stand, with
    /// no adjustment for height or sex.
    /// </summary>
    private static readonly Dictionary<string, Fitting> SpecialHats = new()
    {
        [Models.PoliceCap] = new(new(2.083f, -0.526f, -0.0011f), new(283, 90, 0), new(1.11f, 1.1f, 1.1f)),
        [Models.ArmyHat] = new(new(-0.09f, -0.0032f, -0.0003f), new(2, -90, -180), new(1.45f, 1.55f, 1.25f)),
        [Models.CapHat] = new(new(-0.1023f, -0.0027f, -0.0052f), new(-177.57f, 93.63f, -34.32f), new(1.4f, 1.3f, 0.9f)),
        [Models.CowboyHat] = new(new(-0.12f, 0.001f, 0.0052f), new(-3.87f, -90, 5.7f)),
        [Models.EarFlapsHat] = new(new(-0.12f, -0.0014f, 0), new(-8.987f, -92, 0), new(0.92f, 1.13f, 1.25f)),
        [Models.WinterHat] = new(new(-0.12f, 0, 0), new(-166, 88, -180)),
        [ItemNames.CatEars] = new(new(0.385f, -0.0323f, 0.0067f), new(-90, -180, -90)),
        [ItemNames.CatEars2] = new(new(0.385f, -0.0323f, 0.0067f), new(-90, -180, -90)),
    };

    /// <summary>Only for the player's special models.</summary>
    private static readonly Dictionary<string, Fitting> SpecialPlayerHats = new()
    {
        [Models.Headphone] = new(new(-0.21f, -0.0021f, 0.0011f), new(-90, 90, 0)),
        [Models.Hairband] = new(Vector3.Zero, new(-90, 90, 0)),
        [Models.Helmet] = new(new(1.34f, 0.0228f, 0), new(-90, 90, 0)),
    };

    /// <summary>A girl's fitting, and what a boy's adds to its height and multiplies its scale by.</summary>
    private static readonly Dictionary<string, (Fitting Girl, float BoyLift, float BoyScale)> OrdinaryHats = new()
    {
        [Models.PoliceCap] = (new(new(0, -1.946f, 0)), -0.198f, 1.1f),
        [Models.ArmyHat] = (new(new(0.001f, 0.0708f, 0.013f), new(-92.6f, 5.824f, -5.92f)), 0.004f, 1.1f),
        [Models.CapHat] = (new(new(0.0051f, 0.0961f, 0.0152f), new(-92.9f, 3.45f, -3.42f)), 0.005f, 1.1f),
        [Models.CowboyHat] = (new(new(0, 0.092f, 0.0161f), new(-90, 0, 0)), 0.017f, 1.1f),
        [Models.EarFlapsHat] = (new(new(0, 0.0984f, 0.0136f), new(-90, 0, 0)), 0.005f, 1.1f),
        [Models.WinterHat] = (new(new(0, 0.107f, 0.0159f), new(-90, 0, 0)), 0.005f, 1.1f),
        [ItemNames.CatEars] = (new(new(0, -0.396f, 0.013f)), 0.015f, 1),
        [ItemNames.CatEars2] = (new(new(0, -0.396f, 0.013f)), 0.015f, 1),
        [Models.Headphone] = (new(new(0, 0.215f, 0)), 0.015f, 1),
        [Models.Hairband] = (new(new(0, -0.017f, 0)), 0.015f, 1),
        [Models.Helmet] = (new(new(0, -1.37f, 0.05f)), 0.006f, 1.05f),
    };

    /// <summary>Puts an accessory on this character's head. Anything else only stops falling.</summary>
    public void AcceEquip(Node ob)
    {
        if (ob.Get<RigidBody>() is { } body) body.IsKinematic = true;
        // This lookup also guards the indexer in HatFitting, which would throw on a name missing
        // from the table.
        if (playerHead == null || !OrdinaryHats.ContainsKey(ob.Name)) return;
        HatFitting(ob).Hang(ob, playerHead);
        ob.Get<BoneFit>()?.Seat(HasSecondRig);
    }

    /// <summary>Applies the look; meant for a delayed call.</summary>
    public void delayedChange() => ApplyLook();

    private Fitting HatFitting(Node hat)
    {
        // Relies on the order of the enum: Temira and any model with a higher value count as
        // special.
        bool specialPlayer = model >= PlayerModel.Temira;
        if (specialPlayer && SpecialPlayerHats.TryGetValue(hat.Name, out Fitting special)) return special;
        // A special player gets here with a hat that SpecialPlayerHats lacks, such as the cowboy
        // hat. A maid's helmet is in neither special table and falls through to the ordinary
        // fitting.
        if ((specialPlayer || type is CharacterType.ArmedGirl or CharacterType.Maid)
            && SpecialHats.TryGetValue(hat.Name, out special)) return special;

        (Fitting girl, float boyLift, float boyScale) = OrdinaryHats[hat.Name];
        // At height 1.1 a girl's hat rises by 0.08; a boy's cowboy hat rises by 0.08 + 0.017 =
        // 0.097.
        float lift = (height - 1) * 0.8f + (IsMale ? boyLift : 0);
        return girl with { Position = girl.Position + Vector3.Up * lift, Scale = hat.LocalScale * (IsMale ? boyScale : 1) };
    }
}
