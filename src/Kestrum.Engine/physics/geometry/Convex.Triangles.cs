/*
 * Turns a shape's surface into a flat list of triangle corners. A round shape becomes a box that
 * goes through AddTriangles again; a box gives 36 corners, two faces for each half edge.
 */
namespace Kestrum.Engine;

internal readonly partial record struct Convex
{
    /// <summary>Adds the surface as triangles, three corners each; a round shape adds the box around it.</summary>
    public void AddTriangles(List<Vector3> corners)
    {
        if (IsTriangle) corners.AddRange(Center + A, Center + B, Center + C);
        else if (IsRound)
        {
            var along = A == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(A);
            var across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.7f ? Vector3.UnitZ : Vector3.UnitY));
            // The half length takes in the rounded end: a half segment of 0.5 with radius 0.3
            // gives 0.8.
            Box(Center, A + along * Radius, across * Radius, Vector3.Cross(along, across) * Radius).AddTriangles(corners);
        }
        else
        {
            AddOppositeFaces(corners, A, B, C);
            AddOppositeFaces(corners, B, C, A);
            AddOppositeFaces(corners, C, A, B);
        }
    }

    private void AddOppositeFaces(List<Vector3> corners, Vector3 edge, Vector3 u, Vector3 v)
    {
        foreach (var outward in (ReadOnlySpan<Vector3>)[edge, -edge])
        {
            var middle = Center + outward;
            // The sign makes u, w and outward right-handed, so both triangles wind
            // counterclockwise seen from outside.
            var w = Vector3.Dot(Vector3.Cross(u, v), outward) > 0 ? v : -v;
            corners.AddRange(middle - u - w, middle + u - w, middle + u + w, middle - u - w, middle + u + w, middle - u + w);
        }
    }
}
