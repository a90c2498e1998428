using System.Collections;

namespace Kestrum.Content;

/// <summary>A table of meshes, each sculpted when it is first taken.</summary>
internal sealed class MeshRack(int count, Func<int, Mesh> sculpt) : IReadOnlyList<Mesh>
{
    private readonly Mesh?[] meshes = new Mesh?[count];

    public int Count => meshes.Length;

    public Mesh this[int index] => meshes[index] ??= sculpt(index);

    public IEnumerator<Mesh> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
