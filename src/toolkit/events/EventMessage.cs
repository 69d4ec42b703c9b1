namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

/// <summary>The messages of the event bus. The payload stands behind each one that has a fixed one.</summary>
public enum EventMessage
{
    LoadScene = 0, // string scene name
    ReloadScene = 1,
    HideSceneLoaderFader = 2,
    SetPopupInQueueByEnum = 3, // PopupNames, object[]
    ClosePopupByEnum = 4, // PopupNames
    SetPopupInQueueByVariable = 5, // VariablePopupNames
    ClosePopupByVariable = 6, // VariablePopupNames
    ShowPopupByEnum = 7, // PopupNames, object[]
    ShowPopupByVariable = 8, // VariablePopupNames
    ShowPopupByEnumInstantly = 9, // PopupNames, object[]
    ShowPopupByVariableInstantly = 10, // VariablePopupNames
    PlaySoundEffect = 11, // AudioInfo
    SetMusicVolume = 12, // float
    AddSoftCurrency = 13,
    AddHardCurrency = 14,
    AddSoftCurrencyUI = 15,
    AddHardCurrencyUI = 16,
    SetSoftCurrencyUI = 17, // int balance, bool
    SetHardCurrencyUI = 18, // int balance, bool
    ShowAdInterstitial = 21,
    ShowAdRewarded = 22,
    EnableActionButton = 23,
    SetCameraTargetGroup = 24, // Transform[] in player order
    PlayerLose = 25, // int player index
    OnRoundRestart = 26,
    RemoveMemberFromCameraTargetGroup = 27, // Transform
    AddPlayerPoint = 29, // int player index
    SetPlayerScore = 30, // int player index, int score
    FinishRound = 31,
    LoadSceneByStringVariable = 32, // VariableString
    ToMenuCamera = 33,
    ToGameModesCamera = 34,
    GameReady = 35,
    EnableJoystick = 36,
    OnRoundFinished = 37,
    OnSoftCurrencyChange = 38, // int balance
    SendAnalyticsEvent = 39, // string event name
    PlayMusic = 40, // AudioInfo
    SwitchSoundEffect = 41, // bool
    SwitchMusic = 42, // bool
}
