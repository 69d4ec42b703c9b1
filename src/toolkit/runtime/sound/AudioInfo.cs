/*
 * Describes sounds as data assets: a clip reference with a volume, optionally a tag, and a list
 * that gathers both kinds. The values are set on the asset and read through the properties.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>One sound or tune, and how loud it plays.</summary>
public class AudioInfo : DataAsset
{
    internal FastAssetReference<AudioClip> _audioClipAsset = null!;
    internal float _defaultVolume = 1;

    public FastAssetReference<AudioClip> AudioClipAsset => _audioClipAsset;

    public float DefaultVolume => _defaultVolume;
}

public sealed class TaggedAudioInfo : AudioInfo
{
    internal Tag _tag = null!;

    public Tag Tag => _tag;
}

/// <summary>
/// The two arrays are not merged, so a tagged sound appears in AudioInfos only if it is listed
/// there too.
/// </summary>
public sealed class AudioInfoList : DataAsset
{
    internal AudioInfo[] _audioInfos = [];
    internal TaggedAudioInfo[] _taggedAudioInfos = [];

    public IReadOnlyList<AudioInfo> AudioInfos => _audioInfos;

    public IReadOnlyList<TaggedAudioInfo> TaggedAudioInfos => _taggedAudioInfos;
}
