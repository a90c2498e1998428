/*
 * Builds the ski lift along the straight line from LiftStart to LiftGoal, together with the
 * scenery around it. Build marks both ends, raises the fixed parts as one site, and then makes a
 * single chair model that the moving chair and the resting ones share. The cables, towers and
 * chairs agree only through Hang, Gauge and that line, so a change to one of these must suit them
 * all. Tower and gate feet take their height from Mountain. At run time LiftChair alone acts,
 * placing the moving chair anew in each late frame.
 */
using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>The lift with its two stations, the lodge and pasture at its foot, and the gates on the slope.</summary>
internal static class SkiLift
{
    /// <summary>From a rider's feet up to the cable, and from the cable going up to the one coming down.</summary>
    private const float Hang = 3.4f, Gauge = 3.6f;

    /// <summary>How far up the line, as a share of it, the foot's tower stands.</summary>
    private const float FootTowerSetBack = 0.05f;

    public static void Build()
    {
        Spots.Add(ScenePaths.LiftStart, LiftStart);
        Spots.Add(ScenePaths.LiftGoal, LiftGoal);
        Site.Raise("Lift", Materials.Outdoors, site =>
        {
            Line(site);
            Gates(site);
            site.Put(-36, 256, -90, Lodge);
            site.Put(-57.5f, 248, 90, bath => FootBath.Build(bath, Points.SecondFootBath));
            Paddock(site);
        }, drawDistance: 320);

        SceneryModel model = Site.Model("Lift chair", Materials.Toon, Chair);
        Node chair = Spots.Add("/Lift/Chair", LiftStart);
        model.ShowOn(chair, 200);
        chair.Add<LiftChair>();
        // Eight chairs hang at shares 0.08 to 0.92 of the line, turned to face downhill. The shift
        // by Gauge and 0.6 matches the returning cable, so their arms end on it. They can share
        // one path because Spots.Add makes a new object each time.
        for (float t = 0.08f; t < 1; t += 0.12f)
            model.ShowOn(Spots.Add("/Lift/Resting chair", Vector3.Lerp(LiftStart, LiftGoal, t) + Vector3.Left * Gauge + Vector3.Up * 0.6f, 180), 200);
    }

    /// <summary>
    /// The returning cable runs Gauge to the left and 0.6 higher than the one that carries riders.
    /// Towers stand midway between the two, at shares 0.05, 0.2, 0.4, 0.6, 0.8 and 1.
    /// </summary>
    private static void Line(Site site)
    {
        site.Rod(LiftStart + Vector3.Up * Hang, LiftGoal + Vector3.Up * Hang, 0.035f, Paint.Ink);
        site.Rod(LiftStart + new Vector3(-Gauge, Hang + 0.6f, 0), LiftGoal + new Vector3(-Gauge, Hang + 0.6f, 0), 0.035f, Paint.Ink);
        for (int i = 0; i <= 5; i++)
        {
            // The foot's tower stands a few metres up the line, out of the way of whoever boards.
            float along = i == 0 ? FootTowerSetBack : i / 5f;
            Vector3 top = Vector3.Lerp(LiftStart, LiftGoal, along) + new Vector3(-Gauge / 2, Hang + 0.7f, 0);
            // The foot is sunk half a metre into the ground so that no gap shows on the downhill
            // side, and the pole's height is measured from there.
            float ground = Mountain.HeightAt(top.X, top.Z) - 0.5f;
            site.Pole(top.X, ground, top.Z, 0.26f, top.Y - ground, Paint.Steel, 8, 0.18f);
            site.Solid(top.X, ground, top.Z, 0.5f, top.Y - ground, 0.5f);
            site.Block(top.X, top.Y - 0.1f, top.Z, Gauge + 0.6f, 0.22f, 0.22f, Paint.Red);
            // The crossbar's underside is level with the higher, returning cable, so the riders'
            // cable needs this hanger to bridge the 0.6 down to it.
            site.Block(top.X + Gauge / 2, top.Y - 0.75f, top.Z, 0.14f, 0.7f, 0.6f, Paint.Slate);
            if (i is 0 or 5) site.Put(top, 0, Station);
        }
    }

    /// <summary>
    /// The origin is the tower's top. The wheel's radius is half of Gauge, which brings its rim
    /// under one cable and the other, and the sign is turned to face people coming from below.
    /// </summary>
    private static void Station(Site site)
    {
        site.Pole(0, -0.45f, 0, Gauge / 2, 0.16f, Paint.Yellow, 16);
        using (site.At(0, 0, 90)) TiledRoofs.Put(site, RoofShape.Gable, 4.5f, Gauge + 1.6f, 0.3f, Paint.Red, Paint.White);
        using (site.At(0, 0, 180)) site.Sign(0, 0.4f, 2.85f, 2.4f, 0.6f, "缆车 LIFT", Paint.White, Paint.Navy);
    }

    /// <summary>
    /// The origin is at the rider's feet, so the chair can take the rider's pose unchanged. The arm
    /// bends back behind the seat and returns to end right above the origin at Hang, where the
    /// cable runs.
    /// </summary>
    private static void Chair(Site site)
    {
        site.Cushion(0, Furniture.SeatHeight - 0.08f, Furniture.SeatZ, 0.9f, 0.08f, 0.46f, Paint.Red);
        site.Cushion(0, 0.55f, -0.38f, 0.9f, 0.45f, 0.07f, Paint.Red);
        site.With(Paint.Steel).Tube([new(0, 0.4f, -0.3f), new(0, 0.5f, -0.46f), new(0, 2.3f, -0.46f), new(0, 2.8f, 0), new(0, Hang, 0)], 0.03f);
    }

    private static void Gates(Site site)
    {
        for (int i = 0; i < 8; i++)
        {
            foreach (int side in Site.LeftAndRight)
            {
                // Gate centres alternate between 12 and 18 to the right of the lift, which makes a
                // slalom, and all poles stay within the piste's half width of 30.
                Vector3 foot = Mountain.OnSlope(LiftStart.X + 12 + (i % 2) * 6 + side * 2.5f, 276 + i * 14);
                site.Pole(foot.X, foot.Y - 0.5f, foot.Z, 0.03f, 2.5f, Paint.White, 4);
                site.Sheet(foot.X + 0.4f, foot.Y + 1.4f, foot.Z, 0.75f, 0.55f, i % 2 == 0 ? Paint.Red : Paint.Blue);
            }
        }
    }

    private static void Lodge(Site site)
    {
        const float Width = 9, Depth = 7, Height = 3.4f;
        site.Solid(0, 0, 0, Width, Height, Depth);
        Facades.Around(site, Width, Depth, (wall, length) =>
        {
            for (int log = 0; log < 10; log++) site.Panel(0, log * Height / 10, 0, length, Height / 10, Paint.Oak * 0.78f, Paint.Oak);
            foreach (int side in Site.LeftAndRight) Facades.Window(site, side * length * 0.3f, 1.1f, 1.5f, 1.2f);
            // The logs and windows go on every wall; only wall 0 goes on to get the door and the
            // sign.
            if (wall != 0) return;
            Facades.Door(site, 0, Paint.Wine, Paint.Walnut);
            site.Sign(0, 2.6f, 0.1f, 2.4f, 0.55f, "山间小屋", Paint.Cream, Paint.Walnut);
        });
        TiledRoofs.Put(site, RoofShape.Gable, Width, Depth, Height, Paint.Wine, Paint.Oak);
        site.Block(2.5f, Height, -1.5f, 0.8f, 2.6f, 0.8f, Paint.Stone);
    }

    /// <summary>The goat's field, open towards the lift.</summary>
    private static void Paddock(Site site)
    {
        // The frame is turned by a quarter, which is why the pasture's height and width change
        // places in the call below.
        using var field = site.At(Pasture.Center.X, Pasture.Center.Y, 90);
        Facades.Around(site, Pasture.Height, Pasture.Width, (wall, length) =>
        {
            if (wall == 0) return;
            for (float x = -length / 2; x <= length / 2; x += 2) site.Block(x, 0, 0, 0.12f, 1.1f, 0.12f, Paint.Walnut);
            foreach (float y in (float[])[0.45f, 0.85f]) site.Block(0, y, 0, length, 0.12f, 0.05f, Paint.Pine);
            site.Solid(0, 0, 0, length, 1.1f, 0.15f);
        });
        for (int i = 0; i < 3; i++) site.With(Paint.Yellow * 0.92f).Cylinder(new(-7 + 1.5f * i, 0.6f, -10), new(-7 + 1.5f * i, 0.6f, -8.8f), 0.6f, 10);
        // One collider covers all three cylinders: they reach from x -7.6 to -3.4, which is 4.2
        // across.
        site.Solid(-5.5f, 0, -9.4f, 4.2f, 1.2f, 1.2f);
    }

    /// <summary>The rules move the rider alone; the chair keeps under them, and then waits at the bottom again.</summary>
    private sealed class LiftChair : Component
    {
        protected override void OnLateFrame()
        {
            // Without a player the chair keeps its last pose.
            Character? player = Character.InSlot(Slots.Player);
            if (player == null) return;
            Vector3 onLine = Vector3.Lerp(LiftStart, LiftGoal, Maths.InverseLerp(LiftStart.Z, LiftGoal.Z, player.Position.Z));
            // Being frozen is not proof of a ride, as the flag may be set elsewhere, so the player
            // must also be within half a metre of the line at their own z.
            bool isRiding = player.freeze && Vector3.Distance(player.Position, onLine) < 0.5f;
            Node.SetPose(isRiding ? player.Position : LiftStart, isRiding ? player.Node.Rotation : Quaternion.Identity);
        }
    }
}
