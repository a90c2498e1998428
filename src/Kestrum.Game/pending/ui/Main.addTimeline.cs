/*
 * Accepts two numbers and a text, and records nothing.
 */
namespace Kestrum;

public sealed partial class Main
{
    public void addTimeline(int no, int partner, string text) { }
}
