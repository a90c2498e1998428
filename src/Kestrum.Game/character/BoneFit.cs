namespace Kestrum;

/// <summary>
/// Keeps a hat on the skull and an umbrella in the hand. Such a thing is hung by a different offset for each kind of wearer,
/// so no single pivot could suit them all: its picture is modelled about the bone, and undoes whichever offset it was hung by.
/// </summary>
/// <param name="picture">A grandchild of the thing. Its parent takes the inverse scale, which may be uneven.</param>
public sealed class BoneFit(Node picture) : Component
{
    /// <summary>What stands upright and faces forward under the second rig's head and torso bones.</summary>
    public static readonly Quaternion SecondRigUpright = Quaternion.Euler(-90, 90, 0);

    /// <summary>Where the picture goes on the second rig, in the character's axes.</summary>
    public Vector3 SecondRigShift { get; init; }

    public void Seat(bool onSecondRig)
    {
        Quaternion undo = Node.LocalRotation.Inverted, upright = onSecondRig ? SecondRigUpright : Quaternion.Identity;
        Vector3 place = onSecondRig ? upright * SecondRigShift : Vector3.Zero;
        picture.Parent!.LocalScale = Vector3.One / Node.LocalScale;
        (picture.LocalPosition, picture.LocalRotation) = (undo * (place - Node.LocalPosition), undo * upright);
    }
}
