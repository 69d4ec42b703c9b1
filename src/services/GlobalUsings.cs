global using Varkestrel.Scripts;
global using Varkestrel.Scripts.HelpfulScripts;
global using Varkestrel.Scripts.HelpfulScripts.EventSystem;
global using Varkestrel.Scripts.HelpfulScripts.Tags.Base;
global using Varkestrel.Scripts.Utils;
global using Varkestrel.Scripts.Utils.Advertisement;
