using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>
/// Something that can be destroyed while others still hold it. From then on it equals null. The operators that bypass
/// == (<c>?.</c>, <c>??</c>, <c>is null</c>) are build errors on a held entity; no method returns a destroyed one.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.OrNull(), b.OrNull());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    // Collections go by identity, so that a destroyed key can still be removed.
    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}

public static class EntityExtensions
{
    /// <summary>The entity, or a true null when it is destroyed: <c>holdItem.OrNull()?.Name</c>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? OrNull<T>(this T? entity) where T : Entity => ReferenceEquals(entity, null) || entity.IsDestroyed ? null : entity;
}
