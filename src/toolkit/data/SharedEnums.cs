namespace Varkestrel.Scripts;

// The members' names double as save keys, asset names and analytics values: renaming one breaks saved games.

public enum GameValues
{
    HardCurrency = 0,
    SoftCurrency = 1,
    OpenedAppearance = 2,
    IsReviewAlreadyRequested = 4,
    ControlType = 5,
    PreviousToucherPlayerIndex = 6,
}

public enum PopupNames { RoundFinishPopup, GameFinishPopup, PausePopup, ShopPopup, TutorialPopup, CounterPopup, TagModeCounterPopup }

public enum GameModeNames { Punchers, Trap, TickTack, LegsJets, Dodgeball, Riders, Tag }

public enum CurrencyTypes { Hard = 1, Soft = 2, Ads = 3 }

public enum LocalizationNames { BadConnection }

public enum AttributeNames { None = -1, Health, Shield_1, Shield_2, Shield_3 }

public enum UpdateType { Frame, PhysicsStep, LateFrame, EndOfFrame }
