/*
 * Checks how a set of attributes passes damage to its shields, reports changes, fires thresholds
 * and changes by itself over time, and how a damage dealer feeds it. Set spawns the component with
 * the given values, each with a maximum of 100. Tie links a main attribute to the one that
 * supports it, and several ties make a chain. Most expectations are plain sums over these values,
 * so a changed maximum or tie changes them too.
 */
using static Varkestrel.Scripts.AttributeNames;

namespace Varkestrel.Tests;

public sealed class AttributesTests : EngineTest
{
    /// <summary>
    /// The far end of the chain pays first. With 30 and 30 against -50, the outer shield gives its
    /// 30, the inner one gives 20 and keeps 10, and health stays at 100. Against -70 both are
    /// emptied and the last 10 come off health. A gain of 10 goes to neither shield, and health is
    /// already at its maximum.
    /// </summary>
    [Theory]
    [InlineData(30, 0, -50, 80, 0, 0)]
    [InlineData(30, 0, -20, 100, 10, 0)]
    [InlineData(0, 0, -20, 80, 0, 0)]
    [InlineData(30, 30, -50, 100, 10, 0)]
    [InlineData(30, 30, -70, 90, 0, 0)]
    [InlineData(30, 30, 10, 100, 30, 30)]
    public void DamageIsTakenOnceAlongAChainOfShields(
        float inner, float outer, float change, float health, float innerLeft, float outerLeft)
    {
        var set = Set((Health, 100), (Shield_1, inner), (Shield_2, outer));
        // The last tie names an attribute that this set does not hold, so the chain has to end
        // there without an error.
        set._supportAttributes = [Tie(Health, Shield_1), Tie(Shield_1, Shield_2), Tie(Shield_2, Shield_3)];

        Assert.Equal(health, set.ChangeAttributeByValue("Health", change));
        Assert.Equal((innerLeft, outerLeft), (set.GetAttributeValue(Shield_1), set.GetAttributeValue(Shield_2)));
    }

    /// <summary>
    /// With a floor of 10, a shield of 10 has nothing to give and each hit costs health 20. A
    /// shield of 30 has 20 to give, which takes up the first hit whole and none of the later ones.
    /// </summary>
    [Theory]
    [InlineData(10, 80, 60, 40)]
    [InlineData(30, 100, 80, 60)]
    public void AShieldGivesOnlyWhatItHoldsAboveItsFloor(float shield, float first, float second, float third)
    {
        var set = Set((Health, 100), (Shield_1, shield));
        set._attributes[1]._minValue = 10;
        set._supportAttributes = [Tie(Health, Shield_1)];

        float Hit() => set.ChangeAttributeByValue(Health, -20);
        Assert.Equal((first, second, third), (Hit(), Hit(), Hit()));
        Assert.Equal(10, set.GetAttributeValue(Shield_1));
    }

    [Fact]
    public void AChangeReportsTheDifferenceAskedForAndTheValueAllowed()
    {
        var set = Set((Health, 100));
        List<float> heard = [];
        var events = set._attributes[0].GroupOfEvents;
        events.OnAttributeChangeDifference.AddListener(heard.Add);
        events.OnAttributeChange.AddListener(heard.Add);
        events.OnAttributeChange01.AddListener(heard.Add);

        Engine.Step();
        set.SetAttributeValue(Health, 100);
        set.ChangeAttributeInPercentage(Health, 20);

        // The first step and the setting of 100 to 100 give just the value and its share, 100 and
        // 1. Raising by 20 percent then reports the 20 asked for, although the value stays at its
        // maximum of 100.
        Assert.Equal([100, 1, 20, 100, 1], heard);
        // Names are matched by exact case, a number does not pass for a name, and an attribute
        // missing from the set gives 0.
        Assert.All(["health", "0", "Shield_1"], name => Assert.Equal(0, set.SetAttributeValue(name, 5)));
    }

    /// <summary>
    /// The threshold is at 30. Of 40, 27, 20, 50 and 10, three are below it; armed once per
    /// crossing it fires at 27 and again at 10, after 50 has armed it anew. Equals fires once
    /// although none of the values is exactly 30.
    /// </summary>
    [Theory]
    [InlineData(ConditionType.Smaller, false, false, 3)]
    [InlineData(ConditionType.Smaller, true, false, 2)]
    [InlineData(ConditionType.Smaller, false, true, 1)]
    [InlineData(ConditionType.Bigger, false, false, 2)]
    [InlineData(ConditionType.Equals, false, false, 1)]
    public void AThresholdFiresAsOftenAsItIsArmed(ConditionType condition, bool oncePerCrossing, bool onlyOnce, int times)
    {
        var set = Set((Health, 100));
        int fired = 0;
        set.ListenToCertainPercent(Health, 0.3f, condition, oncePerCrossing, onlyOnce, () => fired++);

        foreach (float value in (float[])[40, 27, 20, 50, 10]) set.SetAttributeValue(Health, value);

        Assert.Equal(times, fired);
    }

    [Fact]
    public void AttributesChangeAtTheirStatedRateUntilTheirComponentIsGone()
    {
        var set = Set((Health, 0), (Shield_1, 100));
        set.SetAutoChangeValue(Health, 10);
        set.SetAutoChangeValue(Shield_1, -20);
        set.SwitchAutoChange(Shield_1);
        for (int frame = 0; frame < 120; frame++)
        {
            // Switching on what is already on, frame after frame, must neither start a second
            // change nor begin the first one over.
            set.SetAutoChange(Health, true);
            Engine.Step();
        }

        set.SceneObject.Destroy();
        // Two more seconds would bring health to 40 and the shield to 20 if the change outlived
        // its component.
        Engine.StepSeconds(2);

        Assert.Equal(20, set.GetAttributeValue(Health), 0.5f);
        Assert.Equal(60, set.GetAttributeValue(Shield_1), 1f);
    }

    [Fact]
    public void ADealerHurtsTheHealthAndRelaysWhatThereIsToRelay()
    {
        List<object> heard = [];
        var dealer = new DamageDealer
        {
            _attributes = Set((Health, 100)),
            _damageValue = [value => heard.Add(value)],
            _damageVector = [direction => heard.Add(direction)],
            _damagePosition = [position => heard.Add(position)],
            _callDamagePositionOnce = true,
        };

        dealer.TakeDamage(-5, Vector3.Up, Vector3.One);
        dealer.TakeDamage(10, Vector3.Zero, Vector3.One);
        dealer.TakeDamage(20, Vector3.Up, Vector3.One);

        // The negative damage leaves no trace. The second call has no direction to relay, and the
        // third keeps back the position because it is relayed just once. Health loses 10 and 20.
        Assert.Equal([10f, Vector3.One, 20f, Vector3.Up], heard);
        Assert.Equal(70, dealer._attributes.GetAttributeValue(Health));
    }

    private static Attributes.SupportAttribute Tie(AttributeNames main, AttributeNames support) =>
        new() { _mainAttributeName = main, _supportAttributeName = support };

    private Attributes Set(params (AttributeNames Name, float Value)[] values) => Engine.Spawn(new Attributes
    {
        _attributes = [.. values.Select(one => new Attributes.Attribute { _name = one.Name, _value = one.Value, _maxValue = 100 })],
    });
}
