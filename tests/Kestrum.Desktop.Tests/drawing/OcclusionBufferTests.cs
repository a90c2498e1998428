namespace Kestrum.Tests;

public sealed class OcclusionBufferTests
{
    [Theory]
    [InlineData(-4, 0, 10, true)] // behind the left half of the wall
    [InlineData(0, 0, 10, false)] // behind the doorway
    [InlineData(-1.3f, 0, 10, false)] // peeping round the door post
    [InlineData(-2, 0, 3, false)] // before the wall
    [InlineData(-2, 0, 5.45f, false)] // sunk into the wall
    [InlineData(4, -4, 12, true)] // under the floor, which runs back past the eye
    [InlineData(0, 0, 0.2f, false)] // round the eye
    [InlineData(-7.0008f, 3.6f, 12, false, 0.05f)] // a post seen through a slit narrower than a pixel of the buffer
    [InlineData(-7.0008f, -0.6f, 12, true, 0.05f)] // the same post lower down, behind the wall under the slit
    public void OnlyWhatIsWhollyCoveredIsHidden(float x, float y, float z, bool hidden, float thickness = 1)
    {
        var view = new View(default, Quaternion.Identity, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 1.78f, 0.1f, 900));
        var buffer = new OcclusionBuffer();
        buffer.Begin(view.ViewProjection, near: 0.1f);
        AddQuad(new(-9, 0.5f, 5), new(0, 7.5f, 0), new(6.071f, 0, 0));
        AddQuad(new(-2.905f, 0.5f, 5), new(0, 7.5f, 0), new(2.405f, 0, 0));
        AddQuad(new(-9, -1, 5), new(0, 1.5f, 0), new(8.5f, 0, 0));
        AddQuad(new(0.5f, -1, 5), new(0, 9, 0), new(8.5f, 0, 0));
        AddQuad(new(-9, -1, -20), new(0, 0, 25), new(18, 0, 0));

        var box = Bounds.Around(new Vector3(x, y, z), new Vector3(thickness, 1, thickness));
        Assert.Equal(hidden, buffer.Hides(box.Min, box.Max));

        // Two triangles that go on across their diagonal, which is no outline.
        void AddQuad(Vector3 corner, Vector3 up, Vector3 across)
        {
            buffer.Add(corner, corner + up, corner + up + across, outline: 0b011);
            buffer.Add(corner, corner + up + across, corner + across, outline: 0b110);
        }
    }
}
