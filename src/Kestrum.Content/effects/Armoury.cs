namespace Kestrum.Content;

/// <summary>Gives models what makes them weapons: hit boxes, ammunition and fuses.</summary>
public static class Armoury
{
    /// <summary>How far beyond its own shape a weapon hits, so that a swing that looks like a hit is one.</summary>
    private const float Forgiveness = 0.22f;

    /// <summary>Fits out an item by its name, once it has its collider. Most items need nothing.</summary>
    public static Node Arm(Node item)
    {
        switch (item.Name)
        {
            case ItemNames.Sword or ItemNames.LooseChair or ItemNames.Knife or ItemNames.Axe or ItemNames.Bat
                or ItemNames.TacticalKnife or ItemNames.Katana or ItemNames.Rock or ItemNames.BowlingBall
                or ItemNames.TrashBox or ItemNames.Laptop:
                Bounds shape = ShapeOf(item.Require<Collider>());
                AddHitBox(item, "HitBox", shape.Center, shape.Expanded(Forgiveness).Size);
                break;
            case ItemNames.Mine or ItemNames.BigMine:
                item.Add<Mime>();
                break;
            case ItemNames.TimeBomb or ItemNames.BigTimeBomb:
                item.Add<TimeBomb>();
                break;
            case var name when Ammunition(name) is var (rounds, magazines):
                item.Add(new weapon { maxBullets = rounds, bullets = rounds, magazine = magazines });
                break;
        }
        return item;
    }

    /// <summary>Makes a right foot bone hurt in a kick. The box bears the bone's name.</summary>
    public static void AddKick(Node foot) => AddHitBox(foot, foot.Name, default, new Vector3(0.5f));

    public static Node AddHitBox(Node parent, string name, Vector3 center, Vector3 size)
    {
        Node box = parent.AddChild(name);
        box.Layer = Layers.Sensors;
        box.Add(new BoxCollider { IsTrigger = true, Center = center, Size = size });
        box.Add<attack>();
        return box;
    }

    private static (int Rounds, int Magazines)? Ammunition(string gun) => gun switch
    {
        ItemNames.Pistol => (12, 5),
        ItemNames.Revolver => (6, 6),
        ItemNames.MachinePistol => (40, 5),
        ItemNames.Rifle or ItemNames.AssaultRifle => (30, 4),
        ItemNames.Shotgun => (6, 5),
        ItemNames.FlameGun => (10, 3),
        ItemNames.RocketLauncher => (1, 7),
        _ => null,
    };

    private static Bounds ShapeOf(Collider collider) => collider switch
    {
        BoxCollider box => Bounds.Around(box.Center, box.Size),
        SphereCollider ball => Bounds.Around(ball.Center, new Vector3(2 * ball.Radius)),
        CapsuleCollider rod =>
            Bounds.Around(rod.Center, Vector3.Max(Vector3.Abs(rod.Axis) * rod.Height, new Vector3(2 * rod.Radius))),
        _ => throw new ArgumentException($"{collider} cannot be a weapon's shape"),
    };
}
