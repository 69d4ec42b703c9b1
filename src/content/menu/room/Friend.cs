/*
 * Turns a CharacterKit into a character for the room: it swaps in the look's body mesh, plays idle
 * with a cheer at random intervals, and adds a PuppetBehaviour whose events pick the clips for
 * falling and getting up. RoomShell.Friends calls Build once for each look.
 */
namespace Varkestrel.Content;

/// <summary>A character who hangs about in the menu room, cheers now and then, and can be bowled over.</summary>
internal static class Friend
{
    public static SceneObject Build(Look look)
    {
        var kit = new CharacterKit(look.Name, human: false) { Mood = { Acting = Expressions.Keen } };
        var skin = kit.Body.Get<SkinnedMeshRenderer>()!;
        skin.SharedMesh = look.Body;
        // IndexOf gives -1 for a look that is not in Look.Seats, so pass one from that list.
        kit.Identity.PlayerOwnerIndex = Look.Seats.ToList().IndexOf(look);
        kit.Body.Add(new ClipAnimatedObject
        {
            _clipComponent = kit.Animator,
            _playOnStart = true,
            _animationSpeedRandomize = .2f,
            _mainAnimation = Locomotion.Idle,
            _randomAnimations = [Gestures.Cheer],
            _minTimeBetweenRandomAnimations = 2,
            _maxTimeBetweenRandomAnimations = 7,
        });

        // Ground means the Static layer alone, so the toys of Throwables, which are on the Dynamic
        // layer, do not count as footing.
        var balance = kit.Rig.SceneObject.Add(new PuppetBehaviour
        {
            Rig = kit.Rig,
            GroundLayers = LayerMask.Of(GameLayers.Static),
            GetUpSeconds = Tumbles.GetUpProne.Length,
        });
        balance.OnLoseBalance.Add(() => kit.Animator.Play(Tumbles.Flail));
        balance.OnGetUpProne.Add(() => kit.Animator.Play(Tumbles.GetUpProne));
        balance.OnGetUpSupine.Add(() => kit.Animator.Play(Tumbles.GetUpSupine));
        // Goes back to idle, or the get-up clip would stay the last one played.
        balance.OnRegainBalance.Add(() => kit.Animator.Play(Locomotion.Idle));
        return kit.Root;
    }
}
