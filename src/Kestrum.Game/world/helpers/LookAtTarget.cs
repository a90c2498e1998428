namespace Kestrum;

/// <summary>Keeps its node turned towards a point that lags behind a target.</summary>
public sealed class LookAtTarget : Component
{
    public Node? _target;
    public float _speed = 0.5f;
    public Vector3 _lookAtTarget;

    protected override void OnFrame()
    {
        if (_target == null) return;
        _lookAtTarget = Vector3.Lerp(_lookAtTarget, _target.Position, Maths.Clamp01(Time.Delta * _speed));
        Node.LookAt(_lookAtTarget);
    }
}
