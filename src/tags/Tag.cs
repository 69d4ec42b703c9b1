namespace Varkestrel.Scripts.HelpfulScripts.Tags.Base;

/// <summary>A mark for scene objects. Its name is its text; two tags may share a name.</summary>
public sealed class Tag : DataAsset;
