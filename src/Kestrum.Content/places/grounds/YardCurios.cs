/*
 * Builds three loose nodes beside the static scenery: a camera that follows a target, an upturned
 * bicycle and a hanging flower basket. Each gets its model and a short draw distance, then a
 * component that moves it or something on it. The basket takes two nodes: Breeze swings the cord,
 * and Attach links the basket to the cord's end.
 */
namespace Kestrum.Content;

/// <summary>The things by the gate that move by themselves.</summary>
internal static class YardCurios
{
    /// <summary>Needs the camera's target, which stays with the player.</summary>
    public static void Build()
    {
        GateCamera(Campus.Gate + new Vector3(0.75f, 2.45f, 4.6f));
        UpturnedBicycle(new Vector3(-29.6f, 0, -55.6f));
        FlowerBasket(new Vector3(-32, 2.65f, -54.9f));
    }

    private static void GateCamera(Vector3 position)
    {
        var camera = new Node("GateCamera") { Position = position };
        camera.Show(new MeshBuilder().Paint(Paint.White).RoundedBox(Vector3.Forward * 0.12f, new(0.15f, 0.14f, 0.36f), 0.03f)
            .Paint(Paint.Ink).Cylinder(default, Vector3.Forward * 0.33f, 0.05f).Sphere(default, 0.16f).Build()).DrawDistance = 50;
        // The target is looked up once, here, so it has to be in the scene before Build runs.
        camera.Add(new LookAtTarget { _target = Scene.Find(ScenePaths.CameraTarget), _speed = 2 });
    }

    // Upside down, so that its wheel and pedals are free to spin.
    private static void UpturnedBicycle(Vector3 position)
    {
        // The roll of 180 turns it over, and the lift of 0.44 makes up for the origin now being
        // above the ground.
        var bicycle = new Node("UpturnedBicycle") { Position = position + Vector3.Up * 0.44f, Euler = new(-24, 60, 180) };
        Bicycle.Model(bicycle);
        // Inactive parts are included, so that one switched on later has the same draw distance.
        foreach (MeshRenderer part in bicycle.GetAllInChildren<MeshRenderer>(includeInactive: true)) part.DrawDistance = 50;
        bicycle.Add(new BoxCollider { Size = new(0.4f, 1, 1.6f) });
        bicycle.Add<bikeTear>();
    }

    private static void FlowerBasket(Vector3 hook)
    {
        const float Length = 0.35f;
        var cord = new Node("BasketCord") { Position = hook };
        cord.Show(new MeshBuilder().Paint(Paint.White).Cylinder(default, Vector3.Down * Length, 0.008f, 4).Build())
            .DrawDistance = 30;
        cord.Add<Breeze>();
        var basket = new Node("FlowerBasket");
        // The basket is not a child of the cord; the End node, which is, carries the swing over to
        // it. The offset of 0.5 matches the height at which the three threads meet above the
        // basket's origin.
        basket.Add(new Attach
        {
            ropeEnd = cord.AddChild("End", Vector3.Down * Length),
            bear = basket,
            offset = Vector3.Down * 0.5f,
        });
        Site.Model(basket.Name, Materials.Outdoors, site =>
        {
            site.Pole(0, 0, 0, 0.12f, 0.16f, Paint.Oak, 10, top: 0.22f);
            site.Ball(Vector3.Up * 0.17f, new(0.23f, 0.1f, 0.23f), Paint.Leaf);
            for (int i = 0; i < 9; i++)
            {
                // Nine points around the rim, 40 degrees apart. Every third one also gets a
                // thread, so the threads are 120 degrees apart.
                Vector3 rim = Quaternion.Euler(0, i * 40, 0) * new Vector3(0, 0.16f, 0.21f);
                if (i % 3 == 0) site.Rod(rim, Vector3.Up * 0.5f, 0.006f, Paint.White);
                site.Bead(rim * 0.85f + Vector3.Up * 0.09f, 0.05f, i % 2 == 0 ? Paint.Pink : Paint.Yellow);
            }
        }).ShowOn(basket, 50);
    }

    private sealed class Breeze : Component
    {
        /// <summary>
        /// Computed from the clock, not added up, so the swing cannot drift. The z swing runs at
        /// twice the pace of the x swing, which makes the cord's end trace a figure of eight. It
        /// replaces the node's whole rotation, so any other turn given to the cord is lost.
        /// </summary>
        protected override void OnFrame() =>
            Node.Euler = new Vector3((float)Math.Sin(Time.Now * 1.3) * 6, 0, (float)Math.Sin(Time.Now * 2.6) * 12);
    }
}
