/*
 * Maps short identifiers to the strings that select a screen module, so that callers do not repeat
 * the literals. The values are written out in full, which lets an identifier be renamed without
 * changing the module it selects. A changed value must match the name under which the module is
 * known.
 */
namespace GameLogic.Core;

/// <summary>The names by which screen modules are opened and closed.</summary>
public static class ModuleName
{
    /// <summary>
    /// The value has "UI" in it, so it cannot be formed by adding "Module" to the identifier.
    /// </summary>
    public const string Layer = "LayerUIModule";
    public const string Welcome = "WelcomeModule";
    public const string VersionCheck = "VersionCheckModule";
    public const string LoadingBar = "LoadingBarModule";
    public const string Login = "LoginModule";
    public const string BattleChoose = "BattleChooseModule";
    public const string CreateRole = "CreateRoleModule";
    public const string NewYear = "NewYearModule";
    public const string GameOver = "GameOverModule";
    public const string GameTop = "GameTopModule";
    public const string City = "CityModule";
    public const string Build = "BuildModule";
    public const string Town = "TownModule";
    public const string General = "GeneralModule";
    public const string Bag = "BagModule";
    public const string Search = "SearchModule";
    public const string Guide = "GuideModule";
    public const string CardChoose = "CardChooseModule";
    public const string Setting = "SettingModule";
    public const string Official = "OfficialModule";
    public const string UpdateReward = "UpdateRewardModule";
    public const string EcsFight = "EcsFightModule";
    public const string EcsTechnology = "EcsTechnologyModule";
    public const string EquipUpgrade = "EquipUpgradeModule";
    public const string SellSetting = "SellSettingModule";
    /// <summary>
    /// The value is "GmModule", with a small m; an ordinary string comparison would not match
    /// "GMModule".
    /// </summary>
    public const string GM = "GmModule";
    public const string Assistant = "AssistantModule";
    public const string WorldMap = "WorldMapModule";
    public const string WorldFight = "WorldFightModule";
    public const string Fight3D = "Fight3DModule";
    public const string RoadCity = "RoadCityModule";
    public const string CityWar = "CityWarModule";
}
