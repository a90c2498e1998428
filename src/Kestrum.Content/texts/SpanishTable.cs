namespace Kestrum.Content;
internal static class SpanishTable { public static void Register() { } }
