/*
 * Destroys the listed components and scene objects when DoDestroy is called, or on creation if
 * _doDestroyOnAwake is set. Both lists go through Doom, which picks the kind of delay; the two
 * public Destroy methods act without one.
 */
using R3;

namespace Varkestrel.Scripts.HelpfulScripts;

public class Destroyer : Component
{
    internal bool _doDestroyOnAwake;
    internal EngineObject[] _componentsToDestroy = [];
    internal SceneObject[] _sceneObjectsToDestroy = [];
    internal float _delay;
    internal int _delayFrame;

    public void DoDestroy()
    {
        // Two plain loops: every log and barrel that comes down a chute goes through here.
        foreach (var doomed in _componentsToDestroy) Doom(doomed);
        foreach (var doomed in _sceneObjectsToDestroy) Doom(doomed);
    }

    public void DestroyComponent(EngineObject componentToDestroy) => componentToDestroy.Destroy();

    public void DestroySceneObject(SceneObject sceneObject) => sceneObject.Destroy();

    private void Doom(EngineObject doomed)
    {
        // A frame count takes the place of _delay: with _delayFrame 3, three ticks are skipped and
        // the fourth destroys.
        if (_delayFrame == 0) doomed.Destroy(_delay);
        else this.EveryFrame().Skip(_delayFrame).Take(1).Subscribe(_ => doomed.Destroy());
    }

    protected override void OnCreated()
    {
        if (_doDestroyOnAwake) DoDestroy();
    }
}
