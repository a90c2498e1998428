/*
 * Holds three arrays of 15 entries, indices 0 to 14, and two nullable text fields.
 */
namespace Kestrum;

public sealed partial class Main
{
    public Node?[] netGhost = new Node?[15];
    public TextMesh?[] netGhostName = new TextMesh?[15];
    public int[] netGhostIsItemHave = new int[15];
    public TextField? GhostNameField, ChatNameField;
}
