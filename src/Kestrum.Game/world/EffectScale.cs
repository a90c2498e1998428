namespace Kestrum;

/// <summary>Makes the particles under a node as big and as fast as the scale that the node was given when it was made.</summary>
public sealed class EffectScale : Component
{
    protected override void OnStart()
    {
        float scale = Node.LocalScale.X;
        foreach (ParticleEmitter emitter in Node.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Size = new Between(emitter.Size.Min * scale, emitter.Size.Max * scale);
            emitter.Speed = new Between(emitter.Speed.Min * scale, emitter.Speed.Max * scale);
            emitter.Lifetime = new Between(emitter.Lifetime.Min * MathF.Sqrt(scale), emitter.Lifetime.Max * MathF.Sqrt(scale));
        }
    }
}
