/*
 * Builds the setup screens round one GameModesCanvasManager, which is created first because each
 * step stores its objects in the manager's fields and its buttons call back into the manager. The
 * steps get their common frame from AddStep, which leaves them inactive. AddTo then activates the
 * mode step under a hidden parent, so showing the returned object opens on the modes.
 */
namespace Varkestrel.Content;

/// <summary>The four steps to a game: mode, map, seat count and seats.</summary>
internal static class SetupScreens
{
    private const float CardRadius = 30;

    private static readonly AssetKey<Template> MapCard = Template.Key("Map card", BuildMapCard);

    /// <summary>The screens start hidden.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var manager = canvas.Add(new GameModesCanvasManager { _gameInfoAssetReference = GameSetup.Key, _modeMapItem = MapCard });
        var screens = canvas.AddBox("Setup");
        screens.Add(new Image { Color = Color.Hex(0x3D55F0).WithAlpha(.8f), BottomColor = Color.Hex(0x8A3CF0).WithAlpha(.8f) });
        screens.Add(new FocusScope { OnBack = [manager.OnHomeButton] });
        AddModes(screens, manager);
        AddMaps(screens, manager);
        AddSeatCounts(screens, manager);
        SeatScreen.Fill(manager._playerTypesSelectionMenu = screens.AddStep("Who is playing?"), manager);
        // The button belongs to the parent of the steps, so it stays when one step gives way to
        // another.
        screens.AddIconButton("Home", Icons.Home, Spot.At(Vector2.Zero, 72, 66, 80, 80), Tones.Violet, manager.OnHomeButton);

        // Has to come after AddModes, which sets this field.
        manager._gameModeSelectionMenu.SetActive(true);
        screens.SetActive(false);
        return screens;
    }

    private static SceneObject AddStep(this SceneObject screens, string question)
    {
        var step = screens.AddBox(question, Spot.Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y)).PoppingIn();
        step.AddTitle(question, Spot.Top(0, 66, 960, 78), 78).Color = Palette.Gold;
        step.Add(new FocusScope());
        step.SetActive(false);
        return step;
    }

    private static void AddModes(SceneObject screens, GameModesCanvasManager manager)
    {
        var step = manager._gameModeSelectionMenu = screens.AddStep("Pick a game!");
        // Seven cards make two rows: 4 * 280 + 3 * 24 = 1192 of the 1240 across, and 2 * 262 + 26
        // = 550 of the 570 down. A ninth mode would start a third row, for which there is no
        // height.
        var grid = step.AddGrid("Modes", Spot.Centre(0, 50, 1240, 570), columns: 4, new Vector2(24, 26));
        foreach (var mode in GameModes.All)
        {
            void Choose() => manager.OnGameModeSelect(mode.Info.Asset);
            var card = grid.AddBlankButton(mode.Name.ToString(), Spot.Sized(280, 262), mode.Tone, Choose, CardRadius).SceneObject;
            card.AddPicture(mode.Card, Spot.Top(0, 92, 256, 160), CardRadius - 12);
            card.AddCaption(mode.Title, Spot.Top(0, 184, 250, 46), 44, mode.Tone.Dark);
            card.AddShape(Spot.Top(0, 226, 256, 30), mode.Tone.Dark);
            card.AddCaption(mode.Goal, Spot.Top(0, 225, 240, 26), 23, mode.Tone.Dark);
        }
    }

    private static void AddMaps(SceneObject screens, GameModesCanvasManager manager)
    {
        var step = manager._modeMapSelectionMenu = screens.AddStep("Pick a place!");
        // The row is left empty here. The manager gets it as the holder for maps, and got MapCard
        // as the item in AddTo.
        manager._modeMapsHolder = step.AddRow("Maps", Spot.Centre(0, 20, 1240, 400), spacing: 50).Transform;
    }

    private static SceneObject BuildMapCard()
    {
        var card = Ui.Root("Map card", Spot.Sized(560, 350));
        var picture = card.Add(new Image { CornerRadius = CardRadius, ShadowDrop = 10, ShadowColor = Ui.Shadow });
        card.AddRing(Spot.Fill(-1), Palette.White, 8, CardRadius + 1);
        card.MakeButton(new Button(), CardRadius);
        // The title starts empty because PictureName copies the sprite's name into it, on each
        // frame in which the picture has a sprite.
        card.Add(new PictureName { Picture = picture, Label = card.AddTitle("", Spot.Bottom(0, -4, 500, 60), 58) });
        return card;
    }

    private static void AddSeatCounts(SceneObject screens, GameModesCanvasManager manager)
    {
        var step = manager._playersCountSelectionMenu = screens.AddStep("How many fighters?");
        var row = step.AddRow("Seat counts", Spot.Centre(0, 10, 1240, 360), spacing: 40);
        step.AddCaption("You choose who plays them next", Spot.Bottom(0, -100, 900, 40), 34);

        // The list starts at one seat, which no map offers.
        manager._playersCountSceneObjects = [step.AddBox("1 seat"), Add(2, Tones.Teal), Add(3, Tones.Pink), Add(4, Tones.Orange)];

        // The card for n seats must sit at index n - 1 of the list; the box for one seat, at index
        // 0, keeps 2 seats at index 1.
        SceneObject Add(int seats, SeatColors tone)
        {
            var card = row.AddBlankButton(
                $"{seats} seats", Spot.Sized(330, 360), tone, () => manager.OnPlayersCountSelect(seats), CardRadius).SceneObject;
            // The negative spacing lets the faces overlap: two rows take 2 * 134 - 26 = 242, about
            // the grid's height of 240.
            var faces = card.AddGrid("Faces", Spot.Top(0, 136, 300, 240), columns: 2, new Vector2(-6, -26));
            foreach (var look in Look.Seats.Take(seats)) faces.AddPicture(look.Portrait, Spot.Sized(134, 134));
            card.AddTitle($"{seats}", Spot.Bottom(0, -64, 200, 96), 96);
            return card;
        }
    }
}
