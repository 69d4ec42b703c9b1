/*
 * Turns one call of Explode into a sound, an effect and a push on each accepted body around a
 * centre. A sphere cast fills a borrowed buffer with hits; each one goes through the tag filter
 * and the cover test before KickFor works out its push and Push picks the way to apply it. Plain
 * bodies are pushed at once, characters after the next physics step. The two buffers are fields
 * only so that the cover test can reach them, and they hold nothing between explosions.
 */
namespace Varkestrel.Scripts.Game.World;

/// <summary>Throws bodies and characters away from a centre: the nearer, the harder, and not at all behind cover.</summary>
public class ExplodableObject : Component
{
    /// <summary>
    /// The cast must travel some way; over so short a distance it acts almost as an overlap test of
    /// _radius.
    /// </summary>
    private const float SweepDistance = 0.1f;

    internal LayerMask _layerMask;
    internal LayerMask _obstacleLayerMask;
    internal Tag[] _tags = [];
    internal bool _destroySelf;
    internal bool _explodeOnStart;
    internal Transform _explosionCenter = null!;
    internal float _radius;
    internal float _maxExplosionForce;
    internal float _maxUpwardModifier;
    /// <summary>
    /// Length of both buffers, so no explosion handles more hits than this, and the size under
    /// which HitBuffers keeps them.
    /// </summary>
    internal int _maxRaycastHits = 10;
    internal bool _excludeSelf = true;
    internal FeedbackPlayer? _explosionFX;
    internal bool _playFXAtExplosionCenter;
    internal AudioSource? _audioSource;
    internal AudioClip? _explosionSound;
    internal SceneEvent _onExplosion = [];
    private RaycastHit[] _sphereRaycastHits = [], _obstacleRaycastHits = [];
    private SceneObject[] _ownObjects = [];

    public void Explode()
    {
        Prepare();
        var center = _explosionCenter.Position;
        if (_explosionSound is not null) _audioSource?.PlayOneShot(_explosionSound);
        if (_playFXAtExplosionCenter) _explosionFX?.Play(center);
        else _explosionFX?.Play();

        Physics.SyncTransforms();
        (_sphereRaycastHits, _obstacleRaycastHits) = (HitBuffers.Borrow(_maxRaycastHits), HitBuffers.Borrow(_maxRaycastHits));
        int count = Physics.SphereCastAll(center, _radius, Vector3.One.Unit(), _sphereRaycastHits, SweepDistance, _layerMask);
        foreach (var hit in _sphereRaycastHits.AsSpan(0, count))
        {
            // The conditions run from left to right, so the ray for cover is cast only for bodies
            // that pass the filter.
            if (hit.RigidBody is { } body && Accepts(body.SceneObject) && !IsSheltered(body, center)) Push(body, KickFor(body, center));
        }

        // Given back before the explosions that this one sets off, which borrow their own.
        HitBuffers.Return(_sphereRaycastHits);
        HitBuffers.Return(_obstacleRaycastHits);
        (_sphereRaycastHits, _obstacleRaycastHits) = ([], []);
        _onExplosion.Invoke();
        if (_destroySelf) SceneObject.Destroy();
    }

    protected override void OnFirstFrame()
    {
        Prepare();
        HitBuffers.Reserve(_maxRaycastHits);
        if (_explodeOnStart) Explode();
    }

    private static void Push(RigidBody body, Vector3 kick)
    {
        if (body.HasTag(ProjectConstants.TagAssets.Ragdoll)) Throw(PuppetCharacterBase.OwnerOfMuscle(body.Transform), kick);
        else if (body.HasTag(ProjectConstants.TagAssets.Player)) Throw(body.SceneObject.Get<PuppetCharacterBase>(), kick);
        else body.AddForce(kick, ForceMode.Impulse);
    }

    // The character does the waiting: by then the explosive may be gone.
    private static void Throw(PuppetCharacterBase? character, Vector3 kick)
    {
        if (character is null) return;
        character.PuppetRig.KnockDown();
        // The kick travels as state, so the static lambda captures nothing, this explosive
        // included.
        character.AfterNextPhysicsStep((character, kick), static blast =>
        {
            blast.character.PuppetRig.KnockDown();
            blast.character.PuppetRig[BodyPart.Hips].Body.AddForce(blast.kick, ForceMode.VelocityChange);
        });
    }

    private void Prepare()
    {
        // Explode may be called before the first frame, so both prepare; the tree is read once,
        // and objects attached later are not in it.
        if (_ownObjects.Length > 0) return;
        _ownObjects = [.. SceneObject.Tree()];
    }

    private bool Accepts(SceneObject target) => (_tags.Length == 0 || target.HasAllTags(_tags)) && !(_excludeSelf && target == SceneObject);

    private bool IsSheltered(RigidBody body, Vector3 center)
    {
        var toBody = body.Transform.Position - center;
        // The ray's hit count is not used below, so hits left from an earlier body or borrower
        // would be taken for cover.
        Array.Clear(_obstacleRaycastHits);
        Physics.RaycastAll(center, toBody, _obstacleRaycastHits, _radius, _obstacleLayerMask);
        _obstacleRaycastHits.GetNearestHit(center, out var cover, _ownObjects);
        // Cover counts only in front of the body: with the body at 4, a wall at 3 shelters it and
        // one at 5 does not.
        return cover.Collider is { } collider && !_ownObjects.Contains(collider.SceneObject) && cover.Distance < toBody.Length();
    }

    private Vector3 KickFor(RigidBody body, Vector3 center)
    {
        var toBody = body.Transform.Position - center;
        // Falls off evenly: at distance 4 of radius 10 the strength is 0.6. A body touched at its
        // edge may have its position beyond the radius, and Max keeps that from becoming a pull.
        float strength = MathF.Max(0, 1 - toBody.Length() / _radius);
        return (toBody.Unit().Flat() * _maxExplosionForce + Vector3.Up * _maxUpwardModifier) * strength;
    }
}
