namespace Kestrum.Playtest;

/// <summary>
/// Every item, once in the hand and once stowed: three rows on the school rig, then three on the second. Needs --violence.
/// </summary>
public sealed class GripSheet : PeopleSheet
{
    private static readonly string[] Shown =
    [
        .. ItemCatalog.Weapons.Select(weapon => weapon.Name).Except([ItemNames.Cart, ItemNames.CatEars2, ItemNames.BigMine]), ItemNames.Bag, ItemNames.Ski,
        ItemNames.Cola, ItemNames.Hamburger, ItemNames.Cauldron, ItemNames.Pumpkin, ItemNames.Medicine, ItemNames.Tuna,
    ];

    protected override int PerRow => 12;

    protected override float Spacing => 1.1f;

    protected override void Fill()
    {
        foreach (Rig rig in (Rig[])[Rig.School, Rig.Second])
        {
            foreach (string name in Shown)
            {
                bool second = rig == Rig.Second;
                Node bearer = second ? Stand(Models.PlayerTemira, 70) : Girl(Costume.GirlUniform, 2, 2, 0, 70);
                Carry(bearer, rig, name, Grips.InHand(name, second));
                Carry(bearer, rig, name, Grips.Stowed(name, second));
            }
        }
    }

    private static void Carry(Node bearer, Rig rig, string name, Grip grip)
    {
        Node item = name == ItemNames.Ski ? Skis.Build(0xE05050) : Resources.Spawn(ItemCatalog.PathOf(name));
        Character.Immobilise(item);
        item.SetParent(Character.FindDeep(bearer, grip.Bone switch
        {
            GripBone.RightHand => rig.RightHand,
            GripBone.LeftHand => rig.LeftHand,
            GripBone.Head => rig.Head,
            _ => rig.Torso,
        }));
        (item.LocalPosition, item.LocalEuler) = (grip.Position, grip.Euler);

        // What keeps a load over the head or a fish trailing from the hand looks for these on the bearer.
        Character bearing = bearer.Get<Character>() ?? bearer.Add(new Character { Enabled = false });
        (bearing.playerHead, bearing.playerRightHand, bearing.playerLeftHand) =
            (Character.FindDeep(bearer, rig.Head), Character.FindDeep(bearer, rig.RightHand), Character.FindDeep(bearer, rig.LeftHand));
        if (item.Get<CarriedOverhead>() is { } load && bearer.Get<HandsUp>() == null) bearer.Add(new HandsUp(load, bearing));
        if (item.Get<weapon>() is not null) bearer.Require<Animator>().SetBool(AnimParam.Aim, true);
    }

    /// <summary>Raises the bearer's hands to a load over the head, as the game does for the player.</summary>
    private sealed class HandsUp(CarriedOverhead load, Character bearer) : Component
    {
        protected override void OnIk() => load.Hold(bearer, Node.Require<Animator>().Ik);
    }
}
