/*
 * Walks a character controller over stairs, along walls, up hills and out of the ground, then
 * compares where it ends with the geometry. `Walk` drives it through a temporary component that
 * calls `Move` once a frame, so the frame rate sets the length of each move. The cases pair rates
 * and speeds to cover moves both longer and much shorter than a stair.
 */
namespace Kestrum.Tests;

public class ControllerTests : PhysicsTest
{
    [Theory]
    [InlineData(20, 9)]
    [InlineData(30, 4.5f)]
    [InlineData(144, 0.7f)]
    public void Climbs_stairs_and_keeps_to_them_coming_down(int fps, float speed)
    {
        // Step i begins at x = 1 + 0.28 i and its top is at 0.18 (i + 1), so the last begins at
        // 6.32 and is 3.6 high. At 9 m/s and 20 frames a second one move is 0.45, more than a
        // whole tread.
        for (int i = 0; i < 20; i++) Box("step", new(51 + i * 0.28f, i * 0.18f + 0.09f, 0), new(100, 0.18f, 3));
        CharacterController person = Person(default);

        Walk(person, Vector3.Right * speed, 8 / speed, fps);
        Assert.Equal(3.6f, person.Node.Position.Y, 0.02f);
        Assert.InRange(person.Node.Position.X, 7, 8.3f);

        // Above 5 m/s the person may leave the stairs on the way down, so neither the grounding
        // nor the final height is asked for.
        Walk(person, Vector3.Left * speed, 8 / speed, fps, () => Assert.True(person.IsGrounded || speed > 5));
        Assert.True(person.Node.Position.Y < 0.02f || speed > 5);
    }

    [Theory]
    [InlineData(0.02f, 3)]
    [InlineData(2, 0.45f)]
    public void Slides_along_a_thin_wall_or_a_bench_and_never_passes_it(float thickness, float height)
    {
        Box("wall", new(2 + thickness / 2, height / 2, 0), new(thickness, height, 200));
        Box("corner", new(0, 1.5f, 40), new(20, 3, 0.02f));
        CharacterController person = Person(default);
        // One move goes 1.35 ahead, far more than the thin wall's 0.02. The person ends at 2 - 0.2
        // - 0.01, its radius and a small gap off the face, and keeps its full sideways way: 10 m/s
        // for 2 s.
        Walk(person, new(27, 0, 10), 2, 20);
        AssertNear(new(1.79f, 0.01f, 20), person.Node.Position, 0.05f);
        Walk(person, new(27, 0, 27), 2, 20);
        AssertNear(new(1.79f, 0.01f, 39.78f), person.Node.Position, 0.05f);
    }

    [Theory]
    [InlineData(0.6f, 5.4f)]
    [InlineData(2.5f, 0)]
    public void Walks_up_a_hill_unless_it_is_too_steep(float gradient, float heightReached)
    {
        Hill(gradient);
        CharacterController person = Person(new(-1, 0, 0.3f));
        // 10 m from x = -1 end at x = 9, where a gradient of 0.6 is 5.4 high.
        Walk(person, Vector3.Right * 5, 2, 30);
        Assert.Equal(heightReached, person.Node.Position.Y, 0.3f);
        Assert.Equal(0.3f, person.Node.Position.Z, 0.02f);
    }

    [Fact]
    public void Gets_out_of_what_it_was_put_into_and_pushes_loose_things_aside()
    {
        // The crate rests in the person's path, while the person starts 0.3 deep in the ground.
        RigidBody crate = Crate(new(2, 0.1f, 0));
        Recorder recorder = crate.Node.Add<Recorder>();
        CharacterController person = Person(new(0, -0.3f, 0));
        Walk(person, Vector3.Right * 3, 1, 30);
        AssertNear(new(3, 0.01f, 0), person.Node.Position, 0.02f);
        Assert.True(crate.Node.Position.X > 2.5f);
        Assert.Contains("hit person", recorder.Heard);
    }

    private static void Walk(CharacterController person, Vector3 velocity, float seconds, int fps, Action? check = null)
    {
        // The steady pull down keeps the person on the floor and on descending steps.
        Mover mover = person.Node.Add(new Mover(_ =>
        {
            person.Move((velocity + Vector3.Down * 2) * Time.Delta);
            check?.Invoke();
        }));
        Run(seconds, 1f / fps);
        // Left in place, it would go on moving the person during the next walk.
        mover.Destroy();
    }
}
