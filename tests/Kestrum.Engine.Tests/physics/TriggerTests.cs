/*
 * Checks which contacts trigger colliders report, in what order and how often, using a `Recorder`
 * on the trigger's own node. Each test places or moves nodes, lets time run so that the contacts
 * are worked out, and compares the lines heard. Where several contacts may fall in one step the
 * lines are sorted first; elsewhere their order is part of the check. Moving things carry
 * kinematic bodies, except the crate, which falls freely when it isn't carried.
 */
namespace Kestrum.Tests;

public class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData(20, 0.04f)]
    [InlineData(30, 0.03f)]
    [InlineData(144, 0.04f)]
    public void A_bullet_meets_a_thin_wall_and_a_moving_limb_in_that_order(int fps, float step)
    {
        Time.PhysicsStep = step;
        Box("wall", new(300, 1, 2.8f), new(4, 2, 0.01f));
        Node person = Person(new(300, 0, 3)).Node;
        Node arm = Limb(person, new(0, 1.5f, 0));
        // The arm swings 0.15 to either side and reaches 0.2 from its middle, so it crosses the
        // bullet's line at x = 300 at every moment.
        arm.Add(new Mover(node => node.LocalPosition = new(MathF.Sin((float)Time.Now * 20) * 0.15f, 1.5f, 0)));

        // The shifting start makes the wall and arm fall at different points within a frame's
        // travel, which is 0.9 at 20 frames a second against a wall 0.01 thick.
        for (float start = 0; start < 2.75f; start += 0.11f)
        {
            Node bullet = new("bullet") { Position = new(300, 1.5f, start) };
            bullet.Add(new RigidBody { IsKinematic = true });
            bullet.Add(new SphereCollider { Radius = 0.02f, IsTrigger = true });
            bullet.Add(new Mover(node => node.Position += Vector3.Forward * 18 * Time.Delta));
            Recorder recorder = bullet.Add<Recorder>();
            Run(0.4f, 1f / fps);
            // Exits are left out, as only the order of the entries matters: the wall's near face
            // is at z = 2.795 and the arm's at 2.96.
            Assert.Equal(["enter wall", "enter arm"], recorder.Heard.Where(text => text.StartsWith("enter")));
            bullet.Destroy();
        }
    }

    [Fact]
    public void A_doorway_reports_people_and_their_bones_but_not_the_floor()
    {
        // The box reaches from y = -0.1 to 2.1, so it does cut into the floor, which must still go
        // unreported.
        Node doorway = Box("doorway", new(0, 1, 0), new(2, 2.2f, 2));
        doorway.Require<Collider>().IsTrigger = true;
        Recorder recorder = doorway.Add<Recorder>();
        CharacterController person = Person(new(10, 0, 0));
        Limb(person.Node, new(0, 1.5f, 0));
        Run(0.2f);
        person.Node.Position = default;
        Run(0.2f);
        // Both enter through the same move, so the lines are sorted rather than held to an order.
        Assert.Equal(["enter arm", "enter person"], recorder.Heard.Order());
        // Person and arm each count once a step, so this allows 8 to 10 steps for each.
        Assert.InRange(recorder.Stays, 16, 20);

        recorder.Heard.Clear();
        // Only the controller is switched off, so the person leaves first while the arm stays
        // inside until the node moves away. That fixes the order of the exits.
        person.Enabled = false;
        Run(0.1f);
        person.Node.Position = new(10, 0, 0);
        Run(0.1f);
        Assert.Equal(["exit person", "exit arm"], recorder.Heard);
    }

    /// <summary>Each doorway keeps its own account of a crowd that both hold at once, coming and going in turns.</summary>
    [Fact]
    public void Two_doorways_that_overlap_each_hear_every_one_of_a_crowd_come_and_go_once()
    {
        // The boxes share x from -0.5 to 1, and the crowd is put between 0.25 and 0.45. The
        // doorways also overlap each other, but neither may appear in the other's account.
        Node[] doorways = [Box("near", new(0, 1, 0), new(2, 2.2f, 2)), Box("far", new(0.5f, 1, 0), new(2, 2.2f, 2))];
        Recorder[] recorders = [.. doorways.Select(doorway =>
        {
            doorway.Require<Collider>().IsTrigger = true;
            return doorway.Add<Recorder>();
        })];
        Node[] crowd = [.. Enumerable.Range(0, 12).Select(i =>
        {
            Node person = new($"p{i}") { Position = new(20 + i, 0, 0), Layer = Layers.People };
            person.Add(new RigidBody { IsKinematic = true });
            person.Add(new CapsuleCollider { Height = 1.7f, Radius = 0.2f, IsTrigger = true });
            return person;
        })];
        Run(0.1f);
        for (int i = 0; i < crowd.Length; i++)
        {
            // The remainders by 3 and 4 give twelve different places. One person moves per run, so
            // the order of arrival is known.
            crowd[i].Position = new(0.25f + i % 3 * 0.1f, 0.9f, i % 4 * 0.2f - 0.3f);
            Run(0.1f);
        }
        for (int i = 0; i < crowd.Length; i += 2)
        {
            crowd[i].Position = new(-20 - i, 0.9f, 0);
            Run(0.1f);
        }

        // Twelve entries in order, then an exit for each even number; those who stay must not be
        // heard again.
        string[] expected = [.. crowd.Select(person => "enter " + person.Name)
            .Concat(crowd.Where((_, i) => i % 2 == 0).Select(person => "exit " + person.Name))];
        foreach (Recorder recorder in recorders) Assert.Equal(expected, recorder.Heard);
    }

    [Fact]
    public void A_sensor_loses_an_item_that_its_owner_picks_up_and_finds_it_again_when_dropped()
    {
        Node person = Person(default).Node;
        Node sensor = person.AddChild("sensor");
        sensor.Add(new SphereCollider { Radius = 1, IsTrigger = true, Senses = Layers.ItemsMask });
        Recorder recorder = sensor.Add<Recorder>();
        RigidBody crate = Crate(new(0.6f, 0.1f, 0));
        Run(2);
        crate.IsKinematic = true;
        crate.Node.SetParent(person);
        // This is about 0.76 from the sensor's centre, still within its radius of 1, so the exit
        // comes from the crate now belonging to the sensor's owner and not from distance.
        crate.Node.LocalPosition = new(0, 0.7f, 0.3f);
        Run(1);
        crate.Node.SetParent(null);
        crate.IsKinematic = false;
        Run(2);
        Assert.Equal(["enter crate", "exit crate", "enter crate"], recorder.Heard);
        // Let go at 0.7, the crate falls until its centre is half its size above the ground.
        AssertNear(new(0, 0.1f, 0.3f), crate.Node.Position, 0.05f);
    }

    /// <summary>A fresh start finds the world empty: the last run's listeners are not looked after at every step.</summary>
    [Fact]
    public void A_fresh_start_forgets_whoever_listened_before()
    {
        Node doorway = Box("doorway", new(0, 1, 0), new(2, 2.2f, 2));
        doorway.Require<Collider>().IsTrigger = true;
        doorway.Add<Recorder>();
        Run(0.1f);
        Assert.Equal(1, Contacts.Listeners.Count);

        Runtime.Start(new RuntimeOptions());
        Assert.Equal(0, Contacts.Listeners.Count);
    }

    private static Node Limb(Node person, Vector3 position)
    {
        Node arm = person.AddChild("arm", position);
        arm.Layer = Layers.People;
        // A body of its own lets the limb be met as something apart from the person's controller.
        arm.Add(new RigidBody { IsKinematic = true });
        arm.Add(new CapsuleCollider { Axis = Vector3.UnitX, Height = 0.4f, Radius = 0.04f, IsTrigger = true });
        return arm;
    }
}
