namespace Kestrum;

/// <summary>Something fired: it flies straight until its time is up, and each kind decides what a touch does.</summary>
public abstract class Projectile(float speed, float life) : Component
{
    /// <summary>The direction of flight.</summary>
    public Vector3 fw;

    /// <summary>The shooter's slot.</summary>
    public int owner;

    /// <summary>Seconds of life left.</summary>
    public float timer = life;

    /// <summary>It has not hit anybody yet.</summary>
    public bool firstFlag = true;

    protected virtual bool IsFlying => true;

    public static Projectile Fire(string resource, Vector3 from, Vector3 direction, int owner)
    {
        Projectile shot = Resources.Spawn(resource, from, Quaternion.LookRotation(direction)).Require<Projectile>();
        (shot.fw, shot.owner) = (direction, owner);
        return shot;
    }

    public static void Flash(Vector3 muzzle, Vector3 direction) =>
        Resources.Spawn(ResourcePaths.MuzzleFlash, muzzle, Quaternion.LookRotation(direction)).DestroyAfter(0.6f);

    protected override void OnFrame()
    {
        if (IsFlying) Node.Position += fw * (speed * Time.Delta);
        timer -= Time.Delta;
        if (timer <= 0) Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Character? person = Character.Owning(other.Node);
        if (person != null && person.isExit) return;

        // A person is hit on a bone, not on the capsule that walks it about, and nothing is stopped by a mere sensor.
        bool isAir = other is CharacterController ? person != null : other.IsTrigger && other.Node.Layer == Layers.Scenery;
        if (!isAir && other.Node.Name != PlaceNames.PoolSurface) Touch(other.Node, person);
    }

    /// <param name="part">The node of the collider touched.</param>
    /// <param name="person">Whose bone or belonging that is, if anybody's.</param>
    protected abstract void Touch(Node part, Character? person);

    /// <summary>Whether that is the player, or something that the player holds or rides.</summary>
    protected static bool IsPlayers(Node part) => part.Root == Character.ThePlayer.Node.Root;

    protected static bool IsGun(Node part) => Gun.Named(part.Name) is not null;

    /// <summary>Where it struck: by the time a touch is reported it may have flown some way past.</summary>
    protected Vector3 PointOfImpact(Node part)
    {
        const float LookBack = 2;
        Vector3 from = Node.Position - fw * LookBack;
        bool found = Physics.CastRay(from, fw, LookBack + 0.3f, 1 << part.Layer, out RayHit hit, triggers: true);
        return found && hit.Node.Root == part.Root ? hit.Point : Node.Position;
    }

    /// <summary>Ends in a puff just short of what it struck.</summary>
    protected void BurstOn(Node part)
    {
        Resources.Spawn(ResourcePaths.Explosion, PointOfImpact(part) - fw * 0.2f, Node.Rotation).DestroyAfter(2);
        Node.Destroy();
    }

    protected void LodgeInVictim()
    {
        firstFlag = false;
        Node.DestroyAfter(0.2f);
    }
}
