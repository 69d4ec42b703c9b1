using static Varkestrel.Scripts.HelpfulScripts.TweenInfo;

namespace Varkestrel.Content;

/// <summary>Endless movements for a part or a machine. One that moves and one that turns can be combined.</summary>
internal static class PartMotions
{
    extension(MapPart part)
    {
        /// <summary>There and back, each way in some seconds.</summary>
        public MapPart Drifting(Vector3 offset, float seconds, Ease ease = Ease.InOutSine) =>
            part.Looping(AnimationType.Move, offset, seconds, ease, LoopType.Yoyo);

        public MapPart Bobbing(float height, float seconds) => part.Drifting(Vector3.Up * height, seconds);

        /// <summary>Up and down like a cheering crowd.</summary>
        public MapPart Hopping(float seconds, float height = 0.16f) => part.Drifting(Vector3.Up * height, seconds, Ease.OutQuad);

        /// <summary>Turns by some angles and back, each way in some seconds.</summary>
        public MapPart Swaying(Vector3 angles, float seconds) =>
            part.Looping(AnimationType.Rotate, angles, seconds, Ease.InOutSine, LoopType.Yoyo);

        /// <summary>Round one of the three axes, or against it, once in some seconds.</summary>
        public MapPart Spinning(Vector3 axis, float seconds) =>
            part.Looping(AnimationType.Rotate, axis * 360, seconds, Ease.Linear, LoopType.Restart);

        private MapPart Looping(AnimationType type, Vector3 change, float seconds, Ease ease, LoopType loop)
        {
            // Scenery lives on behind a countdown; what has a body keeps the game's time.
            bool isScenery = part.Object.GetInParent<RigidBody>() is null;
            part.Object.Add(new TweenAnimator
            {
                _ignoreTimescale = isScenery,
                _startOnAwake = true,
                _tweensOnStart = [0],
                _tweenInfos = [Motions.By(type, part.Object, change, seconds, ease).Looping(Tween.Forever, loop)],
            });
            return part;
        }
    }
}
