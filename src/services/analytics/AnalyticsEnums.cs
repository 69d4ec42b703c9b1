namespace Varkestrel.Scripts.Utils;

// The primary analytics service takes these by number and the secondary one by name, so neither may change.

public enum AdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

public enum AdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner }

public enum ResourceFlowType { Undefined, Source, Sink }

public enum ProgressionStatus { Undefined, Start, Complete, Fail }

public enum ErrorSeverity { Undefined, Debug, Info, Warning, Error, Critical }
