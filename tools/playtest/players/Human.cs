namespace Varkestrel.Playtest;

/// <summary>Somebody with a gamepad, for the length of one round. What is pushed or held stays so until it is changed.</summary>
public abstract class Human
{
    private Gamepad _pad = null!;

    protected PuppetCharacterBase Me { get; private set; } = null!;

    /// <summary>Numbers of this player's own: drawing one never shifts the game's.</summary>
    protected Chance Luck { get; private set; } = null!;

    /// <summary>Game time since the round began.</summary>
    protected float Seconds { get; private set; }

    /// <summary>A player for each human seat. The gamepads go by the order of those seats.</summary>
    public static Human[] TakeSeats(Lineup lineup, PuppetCharacterBase[] characters, Chance luck)
    {
        List<Human> humans = [];
        foreach (var (letter, character) in lineup.Seats.Zip(characters))
        {
            if (letter == Lineup.Computer) continue;
            Human human = letter switch
            {
                Lineup.Scripted => ScriptedHuman.For(lineup.Mode)!,
                Lineup.Mashing => new Masher(),
                _ => new Idler(),
            };
            (human.Me, human._pad, human.Luck) = (character, Devices.Pad(humans.Count), new Chance(luck.Range(0, int.MaxValue)));
            humans.Add(human);
        }

        foreach (var human in humans) human.Begin();
        return [.. humans];
    }

    public void Update()
    {
        if (Me.IsLost) Leave();
        else Play();
        Seconds += Time.DeltaTime;
    }

    public void Leave() => _pad.Disconnect();

    /// <summary>Once, as the round begins: the time to look round the map.</summary>
    protected virtual void Begin() { }

    /// <summary>Before every frame, for as long as the character is in the round.</summary>
    protected abstract void Play();

    /// <summary>In screen terms, x right and y up; length 1 is a full push.</summary>
    protected void Push(Vector2 tilt) => _pad.Stick = tilt.Unit() * float.Lerp(Gamepad.DeadZone, 1, MathF.Min(1, tilt.Length()));

    protected void LetGo() => Push(Vector2.Zero);

    protected void HoldButton(bool down) => _pad[PadButton.South].Set(down);
}
