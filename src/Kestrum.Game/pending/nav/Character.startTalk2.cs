/*
 * Answers false for any number and text, and changes nothing.
 */
namespace Kestrum;

public sealed partial class Character
{
    public bool startTalk2(int no2, string text) => false;
}
