/*
 * Closes ConstantBase over the shared enums, so that an asset can hold one of their members.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>
/// Without a set value this reads Health, which is 0; None is -1.
/// </summary>
public sealed class NameConstantsAttributeNames : ConstantBase<AttributeNames>;

/// <summary>
/// The enum starts at 1, so an unset value is 0 and matches no named member.
/// </summary>
public sealed class NameConstantsCurrencyTypes : ConstantBase<CurrencyTypes>;

public sealed class NameConstantsGameModeNames : ConstantBase<GameModeNames>;

public sealed class NameConstantsLocalizationNames : ConstantBase<LocalizationNames>;

public sealed class NameConstantsPopupNames : ConstantBase<PopupNames>;

public sealed class NameConstantsUpdateType : ConstantBase<UpdateType>;

public sealed class ConstantsGameValues : ConstantBase<GameValues>;
