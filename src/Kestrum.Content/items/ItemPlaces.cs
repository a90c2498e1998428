/*
 * Puts the starting items into the scene in one pass of Build, which looks its anchor spots up by
 * path, so those spots must exist before it runs. Items that belong to a spot go through Beside,
 * which turns local offsets into scene points; the others give scene coordinates directly. Both
 * routes end in Leave, which lays the item under the one group for loose items. Armourer raises
 * its shelter and fills the benches the same way.
 */
namespace Kestrum.Content;

/// <summary>Where the loose items lie when a game begins.</summary>
internal static class ItemPlaces
{
    public static void Build()
    {
        Beside(ScenePaths.Karate, (ItemNames.Katana, new(-0.5f, 0.22f, 7.4f)), (ItemNames.Sword, new(1.2f, 0, 6.7f)));
        Beside(ScenePaths.GameClub, (ItemNames.Laptop, new(0.9f, 0, -1)), (ItemNames.LooseChair, new(-1.2f, 0, -1.2f)));
        Beside(ScenePaths.Incinerator,
            (ItemNames.TrashBox, new(-2, 0, -0.5f)), (ItemNames.Broom, new(2.2f, 0, -0.5f)), (ItemNames.Lighter, new(1.2f, 0, -1.6f)));
        Beside(ScenePaths.AssemblyStaffLine, (ItemNames.LooseChair, new(-1, 0, -1)), (ItemNames.BowlingBall, new(1, 0, -1)));
        Beside(ScenePaths.WayTennisCourt, (ItemNames.Bat, new(1.5f, 0, 0)));
        Beside(ScenePaths.WayRoof, (ItemNames.Broom, new(1.5f, 0, 1)));
        Beside(ScenePaths.InfirmaryQueue, (ItemNames.Syringe, new(-1, 0.89f, -3.05f)));
        Node queue = Scene.Require(ScenePaths.InfirmaryQueue);
        // Beside returns nothing, so the medicine is laid directly: its kind has to be written on
        // the node that Leave returns. Its yaw stays 0 instead of following the queue's.
        Leave(ItemNames.Medicine, queue.ToWorld(new(-2.4f, 0.89f, -3.05f))).Require<Medicine>().no = Medicine.AntiZombie;

        Leave(ItemNames.Bag, new(-64, 0, 14.3f));
        Leave(ItemNames.Cart, new(-60.6f, 0, -55.5f), yaw: 90);
        Leave(ItemNames.Axe, new(-41, 0, 252));
        Leave(ItemNames.Cauldron, new(8.5f, 0, 47));
        Leave(ItemNames.Cauldron, new(-86.5f, 0, -12));
        foreach (Vector3 at in (Vector3[])[new(-80, 0, -24), new(-46, 0, -190)]) Leave(ItemNames.Rock, at);
        for (int i = 0; i < 3; i++) Leave(ItemNames.Pumpkin, new(-97 + 1.8f * i, 0, -11));
        Armourer();
    }

    /// <summary>Lays an item on a point of the scene.</summary>
    public static Node Leave(string item, Vector3 on, float yaw = 0) => Items.Lay(item, on, yaw, Spots.Group(ScenePaths.Items));

    private static void Beside(string spot, params (string Item, Vector3 Offset)[] items)
    {
        Node anchor = Scene.Require(spot);
        // Offsets are in the anchor's own axes, so moving or turning the anchor carries its items
        // along. Only the yaw of its forward direction reaches the item's rotation.
        foreach ((string item, Vector3 offset) in items) Leave(item, anchor.Position + anchor.Rotation * offset, anchor.Forward.Yaw);
    }

    /// <summary>The guards' shelter beside the helipad, with their kit laid out on two benches.</summary>
    private static void Armourer() => Site.Raise("Guard post", Materials.Outdoors, site =>
    {
        const float Length = 9.6f, Height = 0.6f;
        string[][] kit =
        [
            [ItemNames.Pistol, ItemNames.Revolver, ItemNames.MachinePistol, ItemNames.FlameGun, ItemNames.Rifle, ItemNames.AssaultRifle, ItemNames.Shotgun],
            [ItemNames.RocketLauncher, ItemNames.Shield, ItemNames.TacticalKnife, ItemNames.Mine, ItemNames.BigMine, ItemNames.TimeBomb, ItemNames.BigTimeBomb],
        ];
        // This placement holds until the lambda ends, so benches, kit, posts, roof and sign all
        // move with these three numbers.
        using var shelter = site.At(-101.5f, -35, 90);
        foreach ((int bench, string[] row) in kit.Index())
        {
            // Bench 0 stands at z = -1.5 and bench 1 at z = 1.1.
            float z = bench * 2.6f - 1.5f;
            site.SolidBlock(0, 0, z, Length, Height, 0.7f, Paint.Pine);
            // Zip stops at the shorter sequence, so each item needs a position from Spread. The
            // yaw is left at 0, which does not turn with the shelter.
            foreach ((string item, float x) in row.Zip(Room.Spread(Length, Length / row.Length))) Leave(item, site.ToWorld(new(x, Height, z)));
        }
        Facades.Around(site, Length + 1, 4, (wall, length) => site.SolidBlock(length / 2, 0, 0, 0.16f, 3, 0.16f, Paint.White));
        TiledRoofs.Put(site, RoofShape.Gable, Length + 1, 4, 3.1f, Paint.Navy, Paint.White);
        site.Sign(0, 2.35f, 2.1f, 2.6f, 0.6f, "警备站", Paint.White, Paint.Navy);
    }, drawDistance: 160);
}
