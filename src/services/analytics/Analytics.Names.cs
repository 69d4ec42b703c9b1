/*
 * Lists the names analytics reports under. Event and user property members are turned into text
 * when sent, so renaming one changes what the services receive.
 */
namespace Varkestrel.Scripts.Utils;

public static partial class Analytics
{
    public enum AnalyticsEventName
    {
        /// <summary>
        /// Explicit numbers let a member be added or removed without shifting the others; 1, 4 and
        /// 5 are not taken.
        /// </summary>
        Scene_Loaded = 0,
        Popup_Opened = 2,
        Popup_Closed = 3,
        In_App_Review_Request_Error = 6,
        In_App_Review_Launch_Error = 7,
        Application_Pause = 8,
        Application_Resume = 9,
        In_App_Update_Start_Error = 11,
        Network_Status = 12,
        Round_Finished = 13,
        Game_Finished = 14,
        AppReviewStatus = 16,
    }

    public enum AnalyticsEventParameters
    {
        Scene_Name = 0,
        Popup_Name = 1,
        Ad_Loaded = 3,
        Soft_Currency_Amount = 4,
        Hard_Currency_Amount = 5,
        Game_Mode_Name = 6,
    }

    /// <summary>The names are also the save keys of the play counters.</summary>
    public enum AnalyticsUserProperties
    {
        /// <summary>
        /// Unnumbered, so values follow the order, from 0 here to 8 for TagModePlaysCount.
        /// </summary>
        GamePlaysCount,
        PunchersModePlaysCount,
        TrapModePlaysCount,
        TickTackModePlaysCount,
        LegsJetsModePlaysCount,
        DodgeballModePlaysCount,
        RoundPlaysCount,
        RidersModePlaysCount,
        TagModePlaysCount,
    }
}
