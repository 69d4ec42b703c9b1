/*
 * Reads a number from environment variable n, or gives d when unset.
 */
namespace Varkestrel.Content;
internal static class Tune { public static float F(string n, float d) => Environment.GetEnvironmentVariable(n) is { } s ? float.Parse(s) : d; }
