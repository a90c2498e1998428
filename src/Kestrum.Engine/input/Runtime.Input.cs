/*
 * Hands the runtime's input reset and per-frame delivery to Input.
 */
namespace Kestrum.Engine;

public static partial class Runtime
{
    static partial void ResetInput() => Input.Reset();

    static partial void DeliverInput() => Input.BeginFrame();
}
