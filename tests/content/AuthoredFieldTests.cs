/*
 * Walks the object graph from the scenes and static asset keys, and reports internal fields that
 * are null although their type promises a value. Follow queues each new reference, VisitAll
 * unpacks keys, templates, objects and collections, and VisitFields feeds their fields back to
 * Follow while noting the holes. The second test plants a hole to show that the walk finds it.
 * Both rely on xUnit making a new instance per test, so the sets start empty.
 */
using System.Collections;
using System.Reflection;
using Varkestrel.Content;

namespace Varkestrel.Tests;

/// <summary>Builds every scene and asset, and whatever those refer to, and looks for wiring that was forgotten.</summary>
public sealed class AuthoredFieldTests
{
    /// <summary>
    /// DeclaredOnly suits FieldsOf, which climbs the base types itself: private base fields would
    /// otherwise be missed and other inherited ones listed twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compared by reference, so equal but separate objects are both checked, and cycles still end.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Thing, string Source)> _toVisit = [];
    private readonly SortedSet<string> _empty = [];

    [Fact]
    public void NoSceneOrTemplateLeavesARequiredFieldEmpty()
    {
        using var engine = new TestEngine();
        foreach (var (name, build) in GameProject.Settings.Scenes) Follow(build(), name);
        var statics = typeof(GameProject).Assembly.GetTypes().SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        foreach (var key in statics.Where(field => field.FieldType.IsAssignableTo(typeof(AssetKey)))) Follow(key.GetValue(null), key.Name);
        VisitAll();

        Assert.True(_empty.Count == 0, string.Join('\n', _empty));
        // A walk that reached nothing would find no holes either, so these two prove that it got
        // to real content.
        Assert.Contains(_seen, thing => thing is PausePopup);
        Assert.Contains(_seen, thing => thing is LoseTrigger);
    }

    [Fact]
    public void AForgottenFieldIsFoundBehindAReference()
    {
        using var engine = new TestEngine();
        // The popup's fields are left unset, and only the key inside PopupInfo leads to it. The
        // reports say "Banner" rather than "test" because passing through a key replaces the
        // source with the key's Guid.
        var banner = Template.Key("Banner", () => new SceneObject("Banner").Add(new GameFinishPopup()).SceneObject);
        Follow(new PopupInfo { _popupAsset = banner }, "test");
        VisitAll();
        Assert.Equal(["Banner: GameFinishPopup._playerName", "Banner: GameFinishPopup._tweenAnimator"], _empty);
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Varkestrel)) == true;

    private void Follow(object? thing, string source)
    {
        if (thing is not (null or string or ValueType or Delegate) && _seen.Add(thing)) _toVisit.Enqueue((thing, source));
    }

    private void VisitAll()
    {
        while (_toVisit.TryDequeue(out var next))
        {
            var (thing, source) = next;
            // The order matters: keys and templates are opened, not searched for fields. Arrays
            // are excluded from the third case because an array type reports its element's
            // namespace and would pass as ours.
            if (thing is AssetKey key) Follow(key.GetType().GetProperty("Asset")!.GetValue(key), key.Guid);
            else if (thing is Template template) Follow(template.Build(), source);
            else if (IsOurs(thing.GetType()) && thing is not Array) VisitFields(thing, source);
            else if (thing is ICollection items) items.Cast<object?>().ToList().ForEach(item => Follow(item, source));
        }
    }

    // The game's authored fields are the internal ones.
    private void VisitFields(object owner, string source)
    {
        foreach (var field in FieldsOf(owner.GetType()).Where(field => !field.FieldType.IsValueType))
        {
            object? value = field.GetValue(owner);
            Follow(value, source);
            // Engine fields are followed but not judged.
            if (!field.IsAssembly || field.DeclaringType!.Assembly == typeof(GameLoop).Assembly) continue;
            var promise = _nullability.Create(field);
            // A null inside an array counts only if its elements are declared non-nullable: Foo[]
            // is reported, Foo?[] is not.
            bool hasHole = value is object?[] items && items.Contains(null) && promise.ElementType?.ReadState == NullabilityState.NotNull;
            if (hasHole || (value is null && promise.ReadState == NullabilityState.NotNull))
            {
                _empty.Add($"{source}: {owner.GetType().Name}.{field.Name}");
            }
        }
    }
}
