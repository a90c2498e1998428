namespace Kestrum;

// Where the player's gun points: the target, the marks on the screen and the line from the muzzle.
public sealed partial class Character
{
    private const float AimRange = 150;
    private const int SightMask = Layers.SceneryMask | Layers.PeopleMask;

    /// <summary>The cosine of the widest angle between body and camera at which the gun aims where the camera looks.</summary>
    private const float AimsWithCameraFrom = 0.1f;

    private void TakeAim(Ik ik, Node muzzle)
    {
        if (mainCamera == null || gunTarget == null) return;
        Vector3 from = muzzle.Position, view = mainCamera.Node.Forward;
        if (IsInHelicopter && IsHelicopterArmed)
        {
            Sight(from, muzzle.Forward, SightMask, missRange: 40);
            gunLine(from, gunTarget.Position);
        }
        else if (Vector3.Dot(Node.Forward, view) < AimsWithCameraFrom)
        {
            Switch(crosshair, false);
            Switch(crosshair2, false);
            if (reload >= 1) gunLine(from, from + muzzle.Forward * 20);
        }
        else
        {
            int mask = isItemHave == ItemNo.RocketLauncher ? SightMask | Layers.ItemsMask : SightMask;
            if (Sight(from, view, mask, missRange: 20)) Main.isGunUse = true;
            if (reload >= 1) gunLine(from, gunTarget.Position);
            else gunLine(Vector3.Zero, Vector3.Zero);
            Look(ik, AttentiveLook, gunTarget.Position);
        }
    }

    /// <summary>Puts the target and its mark on whatever lies that way. True if anything does.</summary>
    private bool Sight(Vector3 from, Vector3 direction, int mask, float missRange)
    {
        // The limbs of the living are triggers.
        bool found = Physics.CastRay(from, direction, AimRange, mask, out hit, triggers: true, ignore: Node.Root);
        gunTarget!.Position = found ? hit.Point : from + direction * missRange;
        bool onPerson = found && hit.Node.Root.Get<Character>() != null;
        Switch(crosshair, onPerson);
        Switch(crosshair2, !onPerson);
        if ((onPerson ? crosshair : crosshair2).OrNull()?.Node.Get<Box>() is { } mark)
        {
            Vector3 pixel = mainCamera!.ToScreen(gunTarget.Position);
            mark.Offset += mark.FromScreen(new Vector2(pixel.X, pixel.Y));
        }
        return found;
    }
}
