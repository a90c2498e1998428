namespace Kestrum;

/// <summary>
/// Keeps a hat on the skull. The same hat is hung by a different offset for each kind of wearer, so no single pivot could
/// suit them all: the picture is modelled about the head bone and undoes whichever offset the hat was hung by.
/// </summary>
/// <param name="picture">A grandchild of the hat. Its parent takes the inverse scale, which may be uneven.</param>
public sealed class Headwear(Node picture) : Component
{
    /// <summary>What stands upright and faces forward under the second rig's head bone.</summary>
    public static readonly Quaternion SecondRigUpright = Quaternion.Euler(-90, 90, 0);

    /// <param name="upright">The rotation, under the head bone, that has the head's own up and forward.</param>
    public void Seat(Quaternion upright)
    {
        Quaternion undo = Node.LocalRotation.Inverted;
        picture.Parent!.LocalScale = Vector3.One / Node.LocalScale;
        (picture.LocalPosition, picture.LocalRotation) = (undo * -Node.LocalPosition, undo * upright);
    }
}
