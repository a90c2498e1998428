/*
 * Starts the game and checks two kinds of content: items, which must stay where they were laid, be
 * reachable and cover the catalogue, and Main's sound clips, which must be neither silent nor
 * loud.
 */
namespace Kestrum.Tests;

public sealed class ItemPlaceTests : ManagerTest
{
    [Fact]
    public void EveryItemCanBeHadAndRestsWithinReachOfTheFloor()
    {
        Launch(new RuntimeOptions { AllowsViolence = true });
        Node[] loose = [.. Scene.Require(ScenePaths.Items).Children],
            displays = [.. Scene.Require(ScenePaths.ShopItems).Children];
        // Noted before time runs, so that an item which falls or rolls in the next three seconds
        // is caught.
        Vector3[] laid = [.. loose.Select(item => item.Position)];
        Run(3);

        Assert.Empty(loose.Where((item, i) =>
            Vector3.Distance(item.Position, laid[i]) > 0.15f).Select(item => $"{item} moved to {item.Position}").ToArray());
        Assert.Empty(loose.Concat(displays).Where(item =>
            !IsWithinReach(item.Position)).Select(item => $"{item} {item.Position}").ToArray());
        string[] onOffer = [.. loose.Select(item => item.Name), .. displays.Select(display => display.Require<buy>().itemName)];
        string[] offPlate = [.. ItemCatalog.Weapons.Concat(ItemCatalog.Foods[..ItemNo.Tuna]).Where(item => !item.OnMenu).Select(item => item.Name)];
        Assert.Empty(offPlate.Except(onOffer).ToArray());

        // Searches for floor from 0.4 below the item. Over a floor at 0, an item at 0.9 passes,
        // while one at 1.2 is too high.
        static bool IsWithinReach(Vector3 item) =>
            NavMesh.Sample(item + Vector3.Down * 0.4f, out Vector3 stand, 1.4f) && item.Y - stand.Y < 1.1f;
    }

    [Fact]
    public void EverySoundIsAudibleAndSoft()
    {
        Launch();
        // OfType drops null fields, so a clip that was not made shows up in the count.
        SoundClip[] clips = [.. typeof(Main).GetFields().Select(field => field.GetValue(Game)).OfType<SoundClip>()];
        Assert.Equal(21, clips.Length);
        // The measure is the root mean square: a sine with a peak of 0.3 gives 0.21 and passes,
        // one with a peak of 0.5 gives 0.35 and fails.
        Assert.All(clips, clip => Assert.InRange(MathF.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.015f, 0.25f));
    }
}
