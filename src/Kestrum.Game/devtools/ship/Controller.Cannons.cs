namespace Kestrum;

// The ship's cannons. Orders given between two turns of a battery merge into one shot.
public sealed partial class Controller
{
    public required Prefab Cannon_ball;

    /// <summary>Milliseconds between a battery's turns.</summary>
    public float firedelay = 100;
    public float shooting_speed = 2000;

    /// <summary>On each side. Only a big ship has two more in the bow.</summary>
    public int numberCannons;
    public bool is_big;
    public bool left_cannons, right_cannons, forward_cannons;

    public void Inst_ball(Node pos)
    {
        Node shot = Cannon_ball.Spawn(pos.Position, pos.Rotation);
        shot.Require<RigidBody>().AddForce(pos.Forward * shooting_speed);
        shot.DestroyAfter(3);
    }

    private void ManTheCannons()
    {
        CallRepeating(nameof(FireL), 0, firedelay / 1000);
        CallRepeating(nameof(FireR), 0, firedelay / 1000);
        if (is_big) CallRepeating(nameof(FireF), 0, firedelay / 1000);
    }

    private void TakeFiringOrders()
    {
        right_cannons |= Input.Held("c");
        forward_cannons |= Input.Held("x");
        left_cannons |= Input.Held("z");
    }

    private void FireR() => Fire(ref right_cannons, DevNames.Starboard, 0, numberCannons, "rn_");

    private void FireL() => Fire(ref left_cannons, DevNames.Port, 0, numberCannons, "ln_");

    private void FireF() => Fire(ref forward_cannons, DevNames.Bow, 1, 2, "fn_");

    private void Fire(ref bool ordered, string side, int first, int count, string logPrefix)
    {
        if (!ordered) return;
        ordered = false;
        string name = DevNames.Muzzle(Rng.Range(first, first + count), side);
        Log.Info(logPrefix + name);
        Inst_ball(Node.Require(DevNames.Muzzles).Require(name));
    }
}
