using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>What <see cref="Space.Gather"/> is looking for, and where it puts it.</summary>
internal readonly record struct Search(JBoundingBox Box, int Mask, Node? SkippedRig, bool SolidsOnly, List<Piece> Found)
    : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => ((Leaf)item).Gather(this);
}
