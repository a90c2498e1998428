/*
 * Checks the placed models against the numbers the rules use: locker doors against their hinge
 * offsets, a pupil's desk and chair against their size and spacing, and roofs against the rain
 * test. The base class loads the scene and runs no frame, so positions are those the scene starts
 * with.
 */
namespace Kestrum.Tests;

/// <summary>The models against the fixed offsets with which the rules move them.</summary>
public sealed class CampusTests : PlacesTest
{
    [Theory]
    [InlineData(1, 0.5f, -0.1f)]
    [InlineData(6, 0.203f, 0.196f)]
    [InlineData(3, -0.13f, 0.48f)]
    [InlineData(8, -0.414f, 0.8f)]
    public void AShoeLockerDoorOpensOutwardAboutItsEdge(int door, float x, float z) =>
        AssertHinged(ScenePaths.ShoeLockerDoor(0, door), new(x, 0, z), -90);

    [Fact]
    public void AClothesLockerDoorOpensOutwardAboutItsEdge() =>
        AssertHinged(ScenePaths.LockerDoor(ScenePaths.GirlsLocker(2)), new(0.015f, 0, 0.523f), 90);

    [Fact]
    public void APupilsDeskAndChairComeOutLifeSizeAndWithinReachOfEachOther()
    {
        Main main = Main.Current!;
        main.SetDeskChair(Scene.Require(ScenePaths.StudentSeat(Slots.Player)), Slots.Player);
        Node chair = Character.ThePlayer!.myChair!, desk = Character.ThePlayer.myDesk!;
        Bounds top = desk.Require<MeshRenderer>().WorldBounds;

        AssertNear(Vector3.One, chair.WorldScale);
        Assert.Equal(School.Storey + Furniture.TableHeight, top.Max.Y, 0.005f);
        // Projects the way from chair to desk on the chair's forward axis, so a desk behind or
        // beside the chair fails even when it is near.
        Assert.InRange(Vector3.Dot(top.Center - chair.Position, chair.Forward), 0.3f, 0.6f);
        Assert.InRange(Vector3.Distance(chair.Position, desk.Position), 0, 0.6f);
    }

    [Fact]
    public void OnlyPlacesUnderARoofAreOutOfTheRain()
    {
        string[] dry =
        [
            ScenePaths.StoreCounter, ScenePaths.Cafe, ScenePaths.WayUpperHall, ScenePaths.Basketball, ScenePaths.AssemblyStand,
        ];
        string[] wet = [ScenePaths.WayRoof, ScenePaths.WayCourtyard, ScenePaths.Tennis, ScenePaths.SpawnP];
        Assert.All(dry.Concat(wet), place =>
        {
            Vector3 head = At(place) + Vector3.Up;
            // A ray cast upwards through the scenery and Indoors.Holds must give the same answer,
            // so a roof missing from either one shows up here.
            Assert.Equal(dry.Contains(place), Physics.CastRay(head, Vector3.Up, 30, Layers.SceneryMask));
            Assert.Equal(dry.Contains(place), Indoors.Holds(head));
        });
    }

    /// <summary>
    /// Works on bounds alone and leaves the door itself shut. After the turn the door's middle must
    /// lie on the edge it hangs from, the low X edge for -90 and the high one for 90, and it must
    /// reach from its old plane towards positive Z.
    /// </summary>
    private static void AssertHinged(string path, Vector3 shift, float yaw)
    {
        Node door = Scene.Require(path);
        Bounds shut = door.Require<MeshRenderer>().Mesh!.Bounds;
        Bounds open = shut.Transformed(Pivot.Matrix(shift, new(0, yaw, 0), Vector3.One));
        Assert.Equal(yaw < 0 ? shut.Min.X : shut.Max.X, open.Center.X, 0.045f);
        Assert.Equal(shut.Center.Z, open.Min.Z, 0.04f);
    }
}
