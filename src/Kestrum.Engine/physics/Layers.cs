namespace Kestrum.Engine;

/// <summary>The layers that casts and triggers choose by. Solid things collide whatever their layers.</summary>
public static class Layers
{
    /// <summary>Walls, floors and furniture: what blocks sight and what can be walked on.</summary>
    public const int Scenery = 0;

    public const int People = 1;
    public const int Items = 2;
    public const int Water = 3;
    public const int Sensors = 4;
    public const int Projectiles = 5;

    public const int SceneryMask = 1 << Scenery;
    public const int PeopleMask = 1 << People;
    public const int ItemsMask = 1 << Items;
    public const int WaterMask = 1 << Water;
    public const int SensorsMask = 1 << Sensors;
    public const int ProjectilesMask = 1 << Projectiles;
    public const int AllMask = ~0;
}
