/*
 * Builds the vehicles and sets them out at their starting places, most under one garage node.
 */
namespace Kestrum.Content;

/// <summary>Where the rides wait.</summary>
public static class Vehicles
{
    public static void Park()
    {
        Node garage = new(ScenePaths.Bicycle.Split('/')[1]);
        void Stand(Node vehicle, float x, float y, float z, float yaw)
        {
            vehicle.SetParent(garage);
            vehicle.SetPose(new Vector3(x, y, z), Quaternion.Euler(0, yaw, 0));
        }

        // A model whose origin is above its wheels is raised by its Clearance.
        Stand(Bicycle.Build(), -59.5f, Bicycle.Clearance, 16.5f, 90);
        Stand(Scooter.Build(), -58.5f, Scooter.Clearance, -45, 20);
        Stand(Yacht.Build(), -34.35f, -0.514f, -221, 180);
        Stand(Offroader.Build(), -98, Offroader.Clearance, -22, 90);
        Stand(Helicopter.Build(), -92, 0.03f, -36, 90);
        // The skis get no parent here and stand 1.6 apart, at x = -46, -44.4 and -42.8.
        foreach ((int i, int color) in ((int[])[0xe8483f, 0x2f8fe0, 0xf5b52e]).Index())
            Skis.Build(color).Position = new Vector3(-46 + i * 1.6f, Skis.Thickness + 0.05f, 250);
    }
}
