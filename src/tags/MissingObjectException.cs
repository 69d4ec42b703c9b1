/*
 * Signals that a tag lookup was given no tag or found no object.
 */
namespace Varkestrel.Scripts.HelpfulScripts.Tags.Base;

public sealed class MissingObjectException(string message) : Exception(message);
