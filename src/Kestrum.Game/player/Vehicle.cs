/*
 * These numbers index mobiles, Seating.Of and TopVehicleSpeeds, so vehicles must run from 0
 * without gaps.
 */
namespace Kestrum;

/// <summary>The values of <see cref="Character.mobileNo"/>.</summary>
public static class Vehicle
{
    public const int None = -1;
    public const int Bicycle = 0;
    public const int Scooter = 1;
    public const int Yacht = 2;
    public const int Car = 3;
    public const int Helicopter = 4;
}
