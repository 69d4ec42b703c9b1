using Assets.Varkestrel.Scripts.Game.Character.TagMode;

namespace Varkestrel.Content;

/// <summary>The characters of Tag. A lunge is far faster than a run, bowls over whoever it hits, and ends on the floor.</summary>
internal static class Tagger
{
    public static readonly AssetKey<Template> Human = Template.Key("Tagger", Build);

    private static SceneObject Build()
    {
        var kit = new WalkingKit("Tagger", human: true) { Walker = { MaxWalkSpeed = 5 }, Balance = { CollisionResistance = 3.5f } };
        var rules = kit.Follow(new TagInput
        {
            _jumpForce = 9,
            _jumpAnimation = Leaps.Dive,
            _jumpAnimationEvent = Leaps.TakeOff,
            _tagFX = kit.Body.AddEffect(Effects.Tag),
            _toucherFX = kit.Body.AddEffect([.. Effects.Sparkle, Sounds.YouAreIt], Vector3.Up),
        });
        rules._loseBalance = Leaps.Soar;
        kit.Identity.OnPlayerLose.Add(rules._toucherFX.Stop);

        SceneObject[] ownLimbs = [.. kit.Rig.Muscles.Select(muscle => muscle.SceneObject)];
        foreach (var muscle in kit.Rig.Muscles)
        {
            muscle.SceneObject.Add(new CollisionEnterExitEvents
            {
                _tagAssetsTarget = [GameTags.Ragdoll],
                _sceneObjectsToIgnore = ownLimbs,
                ContactEnterEvent = [Report],
            });
        }

        kit.Body.Add(new ToucherShow(kit, rules, ToucherMarks.PutOn(kit.Body, kit.Bones)));
        return kit.Root;

        // Those who are out neither tag nor can be tagged again.
        void Report(Collision touch)
        {
            if (!kit.Identity.IsLost && PuppetCharacterBase.OwnerOfMuscle(touch.SceneObject.Transform) is { IsLost: false })
            {
                rules.OnMuscleCollision(touch);
            }
        }
    }
}
