namespace Kestrum.Engine;

public abstract class Collider : Component;
