namespace GameLogic.Core;

/// <summary>The game's notice names. A comment gives the arguments of a notice that has any.</summary>
public static class NoticeEvent
{
    public const string CREATE_NAME_COMPLETE = nameof(CREATE_NAME_COMPLETE);
    public const string CREATE_SELECE_COMPLETE = nameof(CREATE_SELECE_COMPLETE);
    public const string CREATE_CHOOSE_NATURAL_COMPLETE = nameof(CREATE_CHOOSE_NATURAL_COMPLETE);
    public const string CREATE_SELECT_AREA_COMPLETE = nameof(CREATE_SELECT_AREA_COMPLETE);

    public const string ECS_LEVEL_START = nameof(ECS_LEVEL_START);
    public const string ECS_DIALOG_SHOW = nameof(ECS_DIALOG_SHOW); // string, string
    public const string ECS_GENERAL_UNIT_CHANGE = nameof(ECS_GENERAL_UNIT_CHANGE); // int
    public const string ECS_LEVEL_COMPLETE = nameof(ECS_LEVEL_COMPLETE);
    public const string ECS_LEVEL_FAILED = nameof(ECS_LEVEL_FAILED);
    public const string ECS_LEVEL_FIRST_STEP = nameof(ECS_LEVEL_FIRST_STEP);
    public const string ECS_FIRST_DEFEND_STEP = nameof(ECS_FIRST_DEFEND_STEP);
    public const string ECS_NEW_LEVEL_STEP = nameof(ECS_NEW_LEVEL_STEP);
    public const string ECS_TECHNOLOGY_CHANGE = nameof(ECS_TECHNOLOGY_CHANGE); // TechnologyId
    public const string ECS_BOSS_APPEAR = nameof(ECS_BOSS_APPEAR);
    public const string ECS_LEVEL_REWARD_SHOW = nameof(ECS_LEVEL_REWARD_SHOW); // bool, List<object>, bool
    public const string ECS_SCREEN_SHOWN = nameof(ECS_SCREEN_SHOWN); // bool
    public const string ECS_LEVEL_AUTO_GET = nameof(ECS_LEVEL_AUTO_GET);
    public const string ECS_LEVEL_CHOOSE_START = nameof(ECS_LEVEL_CHOOSE_START); // LevelDicVo
    public const string ECS_CHAPTER_PANEL_SHOW = nameof(ECS_CHAPTER_PANEL_SHOW); // int
    public const string ECS_HOOK_PANEL_SHOW = nameof(ECS_HOOK_PANEL_SHOW); // int
    public const string ECS_HOOK_COMPLETE = nameof(ECS_HOOK_COMPLETE); // int
    public const string ECS_HOOK_GET_REWARD_COMPLETE = nameof(ECS_HOOK_GET_REWARD_COMPLETE); // int

    public const string COMPOUND_FORMULA_SELECT = nameof(COMPOUND_FORMULA_SELECT); // ItemCompoundDicVo
    public const string BUILD_UNLOCK_TIPS = nameof(BUILD_UNLOCK_TIPS); // BuildDicVo
    public const string BUILD_DESC_TIPS = nameof(BUILD_DESC_TIPS); // BuildDicVo
    public const string BUILD_SELECTED = nameof(BUILD_SELECTED); // BuildVo
    public const string BUILD_SELECTED_ALL = nameof(BUILD_SELECTED_ALL); // BuildVo
    public const string BUILD_SHOW_UPGRADE_PANEL = nameof(BUILD_SHOW_UPGRADE_PANEL);
    public const string BUILD_UPGRADE_START = nameof(BUILD_UPGRADE_START); // BuildVo
    public const string BUILD_MIRACLE_START = nameof(BUILD_MIRACLE_START); // MiracleVo
    public const string BUILD_MIRACLE_SUC = nameof(BUILD_MIRACLE_SUC); // MiracleVo
    public const string BUILD_NEW_BUILD_UNLOCK = nameof(BUILD_NEW_BUILD_UNLOCK); // List<BuildDicVo>
    public const string BUILD_UNIT_UNLOCK = nameof(BUILD_UNIT_UNLOCK); // UnitId
    public const string BUILD_TECHNOLOGY_CHANG = nameof(BUILD_TECHNOLOGY_CHANG);
    public const string BUILD_UPGRADE_SUC = nameof(BUILD_UPGRADE_SUC);
    public const string BUILD_PREVIEW_SHOW = nameof(BUILD_PREVIEW_SHOW);
    public const string BUILD_PREVIEW_HIDE = nameof(BUILD_PREVIEW_HIDE);

    public const string TOWN_BUILD_SUC = nameof(TOWN_BUILD_SUC); // BuildVo
    public const string TOWN_BUILD_UPGRADE_SUC = nameof(TOWN_BUILD_UPGRADE_SUC); // BuildVo
    public const string TOWN_BUILD_DESTORY = nameof(TOWN_BUILD_DESTORY); // BuildVo
    public const string TOWN_BUILD_DESTORY_BY_HIT = nameof(TOWN_BUILD_DESTORY_BY_HIT); // BuildVo
    public const string TOWN_BUILD_MOVE = nameof(TOWN_BUILD_MOVE);
    public const string TOWN_BUILD_MOVE_SUC = nameof(TOWN_BUILD_MOVE_SUC); // BuildVo, string
    public const string TOWN_PRODUCE_RES = nameof(TOWN_PRODUCE_RES);
    public const string TOWN_PRODUCE_START = nameof(TOWN_PRODUCE_START); // BuildVo
    public const string TOWN_BUILD_SELECT = "TOWN_OPEN_BUILDINFO";
    public const string TOWN_OPEN_TRADE_INFO = nameof(TOWN_OPEN_TRADE_INFO);
    public const string TOWN_SIZE_CHANGE = nameof(TOWN_SIZE_CHANGE);
    public const string TOWN_BUILD_GENERAL_SHOW = nameof(TOWN_BUILD_GENERAL_SHOW);
    public const string TOWN_BUILD_DESTORY_SHOW = nameof(TOWN_BUILD_DESTORY_SHOW);
    public const string TOWN_GENERAL_CHANGE = nameof(TOWN_GENERAL_CHANGE); // BuildVo

    public const string WORKER_TALK_HIDE = nameof(WORKER_TALK_HIDE); // EcsFightUnitVo
    public const string WORKER_RES_COLLECTION = "WORK_RES_COLLECTION"; // EcsFightUnitVo
    public const string WORKER_RES_COLLECTION_COMPLETE = nameof(WORKER_RES_COLLECTION_COMPLETE); // EcsFightUnitVo
    public const string WORKER_RES_ITEMS_TRANSPORT = nameof(WORKER_RES_ITEMS_TRANSPORT); // EcsFightUnitVo, List<ItemVo>
    public const string WORKER_RES_ITEM_TRANSPORT = nameof(WORKER_RES_ITEM_TRANSPORT); // EcsFightUnitVo, ItemVo
    public const string WORKER_RES_TRANSPORT_COMPLETE = nameof(WORKER_RES_TRANSPORT_COMPLETE); // EcsFightUnitVo
    public const string WORKER_STATION_TALK = nameof(WORKER_STATION_TALK); // EcsFightUnitVo, StationState
    public const string WORKER_STATION_TALK_HIDE = nameof(WORKER_STATION_TALK_HIDE); // EcsFightUnitVo
    public const string BUILD_RES_ITEMS_GET = nameof(BUILD_RES_ITEMS_GET); // BuildVo, List<ItemVo>
    public const string BUILD_RES_ITEM_GET = nameof(BUILD_RES_ITEM_GET); // BuildVo, ItemVo
    public const string SHOW_ARMY_GROUP_INFO = nameof(SHOW_ARMY_GROUP_INFO); // IEcsUnitVo

    public const string STATION_SHOW_GENERAL_SELECT_PANEL = nameof(STATION_SHOW_GENERAL_SELECT_PANEL);
    public const string STATION_NEW_CREATE = nameof(STATION_NEW_CREATE); // StationVo
    public const string STATION_ONE_START = nameof(STATION_ONE_START); // StationVo
    public const string STATION_ONE_COMPLETE = nameof(STATION_ONE_COMPLETE);
    public const string STATION_SETTING_CLOSE = nameof(STATION_SETTING_CLOSE); // string

    public const string MSG_NEW = nameof(MSG_NEW); // string
    public const string UNLOCK_TIPS_SHOW = nameof(UNLOCK_TIPS_SHOW); // LanID
    public const string GM_ADD = "GM_ADD_ITEM"; // object
    public const string RELEASE_CHANGE = nameof(RELEASE_CHANGE);

    public const string TIME_ONE_DAY = nameof(TIME_ONE_DAY);
    public const string TIME_ONE_MONTH = nameof(TIME_ONE_MONTH);
    public const string TIME_ONE_YEAR = nameof(TIME_ONE_YEAR);

    public const string GENERAL_VISIT = nameof(GENERAL_VISIT); // List<object>, bool
    public const string GENERAL_VISIT_NUM_CHANGE = nameof(GENERAL_VISIT_NUM_CHANGE);
    public const string GENERAL_UPGRADE_SUCCESS = nameof(GENERAL_UPGRADE_SUCCESS); // GeneralVo
    public const string GENERAL_OFFICIAL_SUCCESS = nameof(GENERAL_OFFICIAL_SUCCESS); // GeneralVo
    public const string GENERAL_EQUIP_SELECT = "GENERAL_CHANGE_EQUIP"; // EquipVo
    public const string GENERAL_EQUIP_CHANGE = nameof(GENERAL_EQUIP_CHANGE); // GeneralVo
    public const string GENERAL_EQUIP_UPGRADE = nameof(GENERAL_EQUIP_UPGRADE);
    public const string GENERAL_STUDY_START = nameof(GENERAL_STUDY_START);
    public const string GENERAL_STUDY_COMPLETE = nameof(GENERAL_STUDY_COMPLETE); // GeneralStudyVo
    public const string GENERAL_UNIT_CHANGE = nameof(GENERAL_UNIT_CHANGE);
    public const string GENERAL_EXPLOIT_CHANGE = nameof(GENERAL_EXPLOIT_CHANGE); // int
    public const string GENERAL_UNLOCK = nameof(GENERAL_UNLOCK); // List<GeneralDicVo>

    public const string EQUIP_SELL = nameof(EQUIP_SELL); // EquipVo
    public const string EQUIP_SELL_SUC = nameof(EQUIP_SELL_SUC); // GeneralVo
    public const string EQUIP_SOME_SELL_SUC = nameof(EQUIP_SOME_SELL_SUC);
    public const string EQUIP_GEM_CHANGE = nameof(EQUIP_GEM_CHANGE); // EquipVo
    public const string BAG_SHOW_EQUIP_UPGRADE = nameof(BAG_SHOW_EQUIP_UPGRADE); // EquipVo
    public const string BAG_EQUIP_UPGRADE_SUCCESS = nameof(BAG_EQUIP_UPGRADE_SUCCESS); // EquipVo

    public const string GUIDE_CHANGED = nameof(GUIDE_CHANGED); // GuideId
    public const string ASSISTANT_EQUIP_AUTO_UPGRADE = nameof(ASSISTANT_EQUIP_AUTO_UPGRADE);
    public const string ASSISTANT_GENERAL_EQUIP_CHANGE = nameof(ASSISTANT_GENERAL_EQUIP_CHANGE);
    public const string TREASURE_NEW_REWARD = nameof(TREASURE_NEW_REWARD);
    public const string TRADE_NUM_RESET = nameof(TRADE_NUM_RESET);
    public const string ORDER_CHANGE = nameof(ORDER_CHANGE); // OrderVo
    public const string ORDER_COMPLETE = nameof(ORDER_COMPLETE); // OrderVo

    public const string SEARCH_SETTING_PANEL = nameof(SEARCH_SETTING_PANEL);
    public const string SEARCH_GENERAL_CHANGE = nameof(SEARCH_GENERAL_CHANGE);
    public const string SEARCH_GENERALS_CHANGE = nameof(SEARCH_GENERALS_CHANGE);
    public const string SEARCH_TARGET_CHANGE = nameof(SEARCH_TARGET_CHANGE);
    public const string SEARCH_TARGET_HIT = nameof(SEARCH_TARGET_HIT);
    public const string SEARCH_EVENT_REWARD = nameof(SEARCH_EVENT_REWARD);
    public const string SEARCH_NEW_EVENT_ADD = nameof(SEARCH_NEW_EVENT_ADD);
    public const string SEARCH_TECHNOLOGY_CHANG = nameof(SEARCH_TECHNOLOGY_CHANG);

    public const string FIGHT_NEW_FIGHT_WARNING = nameof(FIGHT_NEW_FIGHT_WARNING);
    public const string FIGHT_WORLD_SELF_FORMATION_CHANGE = nameof(FIGHT_WORLD_SELF_FORMATION_CHANGE);
    public const string FIGHT_WORLD_ENEMY_FORMATION_CHANGE = nameof(FIGHT_WORLD_ENEMY_FORMATION_CHANGE);
    public const string FIGHT_BIG_WEAPON_CHANGE = nameof(FIGHT_BIG_WEAPON_CHANGE);
    public const string FIGHT_BIG_WEAPON_UPGRADE = nameof(FIGHT_BIG_WEAPON_UPGRADE);
    public const string FIGHT_NEW_CITY_OCCUPY = nameof(FIGHT_NEW_CITY_OCCUPY);
    public const string FIGHT_TIME_STEP_ADD = nameof(FIGHT_TIME_STEP_ADD);
    public const string FIGHT_BIG_WEAPON_ATTACK_UNIT = "FIGHT_BIG_WEAPON_ATTACK";
    public const string FIGHT_BIG_WEAPON_ATTACK_CITY = nameof(FIGHT_BIG_WEAPON_ATTACK_CITY);
    public const string FIGHT_UNIT_ATTACK = nameof(FIGHT_UNIT_ATTACK);
    public const string FIGHT_UNIT_ATTACK_MANY_TO_ONE = nameof(FIGHT_UNIT_ATTACK_MANY_TO_ONE);
    public const string FIGHT_UNIT_ATTACK_MANY_TO_MANY = "FIGHT_UNIT_MANY_TO_MANY";
    public const string FIGHT_UNIT_ATTACK_ONE_BY_ONE = nameof(FIGHT_UNIT_ATTACK_ONE_BY_ONE);
    public const string FIGHT_CITY_HIT = nameof(FIGHT_CITY_HIT);
    public const string FIGHT_CITY_RECOVER = nameof(FIGHT_CITY_RECOVER);
    public const string FIGHT_CITY_HIT_TOGETHER = nameof(FIGHT_CITY_HIT_TOGETHER);
    public const string FIGHT_UNIT_HP_RECOVER = nameof(FIGHT_UNIT_HP_RECOVER);
    public const string FIGHT_UNIT_TYPE_CHANGE = nameof(FIGHT_UNIT_TYPE_CHANGE);
    public const string FIGHT_UNIT_REVIVE = nameof(FIGHT_UNIT_REVIVE);
    public const string FIGHT_UNIT_ENEMY_REMOVE = nameof(FIGHT_UNIT_ENEMY_REMOVE);
    public const string FIGHT_END = nameof(FIGHT_END);
    public const string FIGHT_GET_REWARD_COMPLETE = nameof(FIGHT_GET_REWARD_COMPLETE);

    public const string FIGHT3D_START_FIGHT = nameof(FIGHT3D_START_FIGHT);
    public const string FIGHT3D_UNIT_HP_RECOVER = nameof(FIGHT3D_UNIT_HP_RECOVER);
    public const string FIGHT3D_UNIT_REVIVE = nameof(FIGHT3D_UNIT_REVIVE);
    public const string FIGHT3D_NEW_ENEMY_ARRIVE = nameof(FIGHT3D_NEW_ENEMY_ARRIVE);
    public const string FIGHT3D_NEW_ENEMY_DEATH = nameof(FIGHT3D_NEW_ENEMY_DEATH);
    public const string FIGHT3D_Module_State = nameof(FIGHT3D_Module_State); // bool
    public const string FIGHT3D_GET_FIGHT_BOX = nameof(FIGHT3D_GET_FIGHT_BOX);

    public const string TECHNOLOGY_UNLOCK = nameof(TECHNOLOGY_UNLOCK); // TechnologyId
    public const string TECHNOLOGY_CHANGE = nameof(TECHNOLOGY_CHANGE); // TechnologyId
    public const string TECHNOLOGY_SYNC = nameof(TECHNOLOGY_SYNC);
    public const string SHOW_WORLD_OFFICIAL_UPGRADE_PANEL = nameof(SHOW_WORLD_OFFICIAL_UPGRADE_PANEL);
    public const string CLOSE_WORLD_OFFICIAL_UPGRADE_PANEL = nameof(CLOSE_WORLD_OFFICIAL_UPGRADE_PANEL);
    public const string NEW_ACHIEVEMENT_GET = nameof(NEW_ACHIEVEMENT_GET); // AchievementVo

    public const string RegistCameraAdd = nameof(RegistCameraAdd); // int, SceneObject
    public const string ShowGateViewCamera = nameof(ShowGateViewCamera);
    public const string ShowCityViewCamera = nameof(ShowCityViewCamera);
    public const string UnitDead = nameof(UnitDead);
    public const string ShowBuildInfoMenu = nameof(ShowBuildInfoMenu);
    public const string HideBuildInfoMenu = nameof(HideBuildInfoMenu);
    public const string BuildBuildingSuc = nameof(BuildBuildingSuc);
    public const string BuildUpgradeSuc = nameof(BuildUpgradeSuc);
    public const string BuildDestorySuc = nameof(BuildDestorySuc);
    public const string BuildExpChange = nameof(BuildExpChange);

    public const string ITEM_NUM_CHANGE = "ITEM_NUM_CHANGED"; // ItemID, int
    public const string PEOPLE_NUM_CHANGE = nameof(PEOPLE_NUM_CHANGE);
    public const string OPEN_QUIT_MODULE = nameof(OPEN_QUIT_MODULE);
    public const string LOADING_RUN_END_AND_WAIT = "LOADING_BAR_AUTO_HIDE"; // int, float
    public const string NOTICE_MODAL_SHOW = "NOTICE_MODULE_SHOW"; // bool
    public const string CHANGE_CAMERA_VIEW = "CHANGE_CITY_CAMERA"; // int
}
