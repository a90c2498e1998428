/*
 * Four panel and button methods that return without changing anything.
 */
namespace Kestrum;

public sealed partial class Main
{
    private void FindPanels() { }
    private void BindButtons() { }
    private void ShowLocks() { }
    public void onButtonClick(int a, int b) { }
}
