/*
 * Gives senders and listeners one shared set of keys for the notices that pass between the game's
 * rules and its screens. A plain string constant stands for a notice without values, while a
 * Notice object fixes the number and types of the values it carries, so a mismatch is caught at
 * compile time. Most take their text from nameof, so renaming such a field changes the text too; a
 * few spell out a different text. Turning one form into the other changes the field's type, so its
 * senders and listeners must change together.
 */
namespace GameLogic.Core;

/// <summary>The game's notice names. A notice that carries values is typed by them.</summary>
public static class NoticeEvent
{
    /// <summary>
    /// These are constants, so they can also serve as case labels; the static readonly Notice
    /// objects below cannot.
    /// </summary>
    public const string CREATE_NAME_COMPLETE = nameof(CREATE_NAME_COMPLETE);
    public const string CREATE_SELECE_COMPLETE = nameof(CREATE_SELECE_COMPLETE);
    public const string CREATE_CHOOSE_NATURAL_COMPLETE = nameof(CREATE_CHOOSE_NATURAL_COMPLETE);
    public const string CREATE_SELECT_AREA_COMPLETE = nameof(CREATE_SELECT_AREA_COMPLETE);

    public const string ECS_LEVEL_START = nameof(ECS_LEVEL_START);
    /// <summary>
    /// Both values are strings, so the compiler does not notice if a sender swaps them.
    /// </summary>
    public static readonly Notice<string, string> ECS_DIALOG_SHOW = new(nameof(ECS_DIALOG_SHOW));
    public static readonly Notice<int> ECS_GENERAL_UNIT_CHANGE = new(nameof(ECS_GENERAL_UNIT_CHANGE));
    public const string ECS_LEVEL_COMPLETE = nameof(ECS_LEVEL_COMPLETE);
    public const string ECS_LEVEL_FAILED = nameof(ECS_LEVEL_FAILED);
    public const string ECS_LEVEL_FIRST_STEP = nameof(ECS_LEVEL_FIRST_STEP);
    public const string ECS_FIRST_DEFEND_STEP = nameof(ECS_FIRST_DEFEND_STEP);
    public const string ECS_NEW_LEVEL_STEP = nameof(ECS_NEW_LEVEL_STEP);
    /// <summary>
    /// Separate from TECHNOLOGY_CHANGE further down, though both carry a TechnologyId; listening to
    /// one does not bring the other.
    /// </summary>
    public static readonly Notice<TechnologyId> ECS_TECHNOLOGY_CHANGE = new(nameof(ECS_TECHNOLOGY_CHANGE));
    public const string ECS_BOSS_APPEAR = nameof(ECS_BOSS_APPEAR);
    /// <summary>
    /// The list is of plain objects, so a listener must test the type of each entry, as
    /// OwedRewardVo.Add does with its argument. The two flags have the same type, so swapping them
    /// still compiles.
    /// </summary>
    public static readonly Notice<bool, List<object>, bool> ECS_LEVEL_REWARD_SHOW = new(nameof(ECS_LEVEL_REWARD_SHOW));
    public static readonly Notice<bool> ECS_SCREEN_SHOWN = new(nameof(ECS_SCREEN_SHOWN));
    public const string ECS_LEVEL_AUTO_GET = nameof(ECS_LEVEL_AUTO_GET);
    public static readonly Notice<LevelDicVo> ECS_LEVEL_CHOOSE_START = new(nameof(ECS_LEVEL_CHOOSE_START));
    /// <summary>
    /// This notice and the next three each carry a bare int, so the compiler cannot tell one kind
    /// of id from another.
    /// </summary>
    public static readonly Notice<int> ECS_CHAPTER_PANEL_SHOW = new(nameof(ECS_CHAPTER_PANEL_SHOW));
    public static readonly Notice<int> ECS_HOOK_PANEL_SHOW = new(nameof(ECS_HOOK_PANEL_SHOW));
    public static readonly Notice<int> ECS_HOOK_COMPLETE = new(nameof(ECS_HOOK_COMPLETE));
    public static readonly Notice<int> ECS_HOOK_GET_REWARD_COMPLETE = new(nameof(ECS_HOOK_GET_REWARD_COMPLETE));

    public static readonly Notice<ItemCompoundDicVo> COMPOUND_FORMULA_SELECT = new(nameof(COMPOUND_FORMULA_SELECT));
    public static readonly Notice<BuildDicVo> BUILD_UNLOCK_TIPS = new(nameof(BUILD_UNLOCK_TIPS));
    public static readonly Notice<BuildDicVo> BUILD_DESC_TIPS = new(nameof(BUILD_DESC_TIPS));
    /// <summary>
    /// Has the same payload type as BUILD_SELECTED_ALL, so choosing the wrong one of the two
    /// compiles without complaint.
    /// </summary>
    public static readonly Notice<BuildVo> BUILD_SELECTED = new(nameof(BUILD_SELECTED));
    public static readonly Notice<BuildVo> BUILD_SELECTED_ALL = new(nameof(BUILD_SELECTED_ALL));
    public const string BUILD_SHOW_UPGRADE_PANEL = nameof(BUILD_SHOW_UPGRADE_PANEL);
    public static readonly Notice<BuildVo> BUILD_UPGRADE_START = new(nameof(BUILD_UPGRADE_START));
    public static readonly Notice<MiracleVo> BUILD_MIRACLE_START = new(nameof(BUILD_MIRACLE_START));
    public static readonly Notice<MiracleVo> BUILD_MIRACLE_SUC = new(nameof(BUILD_MIRACLE_SUC));
    /// <summary>
    /// Carries a list, so one notice can report several buildings; BUILD_UNLOCK_TIPS carries a
    /// single one.
    /// </summary>
    public static readonly Notice<List<BuildDicVo>> BUILD_NEW_BUILD_UNLOCK = new(nameof(BUILD_NEW_BUILD_UNLOCK));
    public static readonly Notice<UnitId> BUILD_UNIT_UNLOCK = new(nameof(BUILD_UNIT_UNLOCK));
    /// <summary>
    /// The text ends in CHANG, as the identifier does, so a search for TECHNOLOGY_CHANGE does not
    /// find it.
    /// </summary>
    public const string BUILD_TECHNOLOGY_CHANG = nameof(BUILD_TECHNOLOGY_CHANG);
    /// <summary>
    /// Carries no building. TOWN_BUILD_UPGRADE_SUC passes the BuildVo, and BuildUpgradeSuc near the
    /// end is a third, separate key.
    /// </summary>
    public const string BUILD_UPGRADE_SUC = nameof(BUILD_UPGRADE_SUC);
    public const string BUILD_PREVIEW_SHOW = nameof(BUILD_PREVIEW_SHOW);
    public const string BUILD_PREVIEW_HIDE = nameof(BUILD_PREVIEW_HIDE);

    public static readonly Notice<BuildVo> TOWN_BUILD_SUC = new(nameof(TOWN_BUILD_SUC));
    public static readonly Notice<BuildVo> TOWN_BUILD_UPGRADE_SUC = new(nameof(TOWN_BUILD_UPGRADE_SUC));
    /// <summary>
    /// Separate from TOWN_BUILD_DESTORY_BY_HIT, which has the same payload; code that must react to
    /// both has to listen to both.
    /// </summary>
    public static readonly Notice<BuildVo> TOWN_BUILD_DESTORY = new(nameof(TOWN_BUILD_DESTORY));
    public static readonly Notice<BuildVo> TOWN_BUILD_DESTORY_BY_HIT = new(nameof(TOWN_BUILD_DESTORY_BY_HIT));
    /// <summary>
    /// Has no payload, whereas TOWN_BUILD_MOVE_SUC passes the building and a string.
    /// </summary>
    public const string TOWN_BUILD_MOVE = nameof(TOWN_BUILD_MOVE);
    public static readonly Notice<BuildVo, string> TOWN_BUILD_MOVE_SUC = new(nameof(TOWN_BUILD_MOVE_SUC));
    public const string TOWN_PRODUCE_RES = nameof(TOWN_PRODUCE_RES);
    public static readonly Notice<BuildVo> TOWN_PRODUCE_START = new(nameof(TOWN_PRODUCE_START));
    /// <summary>
    /// The text differs from the identifier: it is "TOWN_OPEN_BUILDINFO", so a search of logs or
    /// data needs that spelling.
    /// </summary>
    public const string TOWN_BUILD_SELECT = "TOWN_OPEN_BUILDINFO";
    public const string TOWN_OPEN_TRADE_INFO = nameof(TOWN_OPEN_TRADE_INFO);
    public const string TOWN_SIZE_CHANGE = nameof(TOWN_SIZE_CHANGE);
    public const string TOWN_BUILD_GENERAL_SHOW = nameof(TOWN_BUILD_GENERAL_SHOW);
    public const string TOWN_BUILD_DESTORY_SHOW = nameof(TOWN_BUILD_DESTORY_SHOW);
    public static readonly Notice<BuildVo> TOWN_GENERAL_CHANGE = new(nameof(TOWN_GENERAL_CHANGE));

    public static readonly Notice<EcsFightUnitVo> WORKER_TALK_HIDE = new(nameof(WORKER_TALK_HIDE));
    /// <summary>
    /// The text begins with WORK, not WORKER, unlike the identifier and the notice after it.
    /// </summary>
    public static readonly Notice<EcsFightUnitVo> WORKER_RES_COLLECTION = new("WORK_RES_COLLECTION");
    public static readonly Notice<EcsFightUnitVo> WORKER_RES_COLLECTION_COMPLETE = new(nameof(WORKER_RES_COLLECTION_COMPLETE));
    /// <summary>
    /// Passes a whole list of items with the unit; WORKER_RES_ITEM_TRANSPORT passes a single
    /// ItemVo. A list is a reference, so a listener that edits the one it receives also changes it
    /// for others holding it.
    /// </summary>
    public static readonly Notice<EcsFightUnitVo, List<ItemVo>> WORKER_RES_ITEMS_TRANSPORT =
        new(nameof(WORKER_RES_ITEMS_TRANSPORT));
    public static readonly Notice<EcsFightUnitVo, ItemVo> WORKER_RES_ITEM_TRANSPORT = new(nameof(WORKER_RES_ITEM_TRANSPORT));
    public static readonly Notice<EcsFightUnitVo> WORKER_RES_TRANSPORT_COMPLETE = new(nameof(WORKER_RES_TRANSPORT_COMPLETE));
    /// <summary>
    /// Carries the station state besides the unit, while the matching HIDE notice needs just the
    /// unit.
    /// </summary>
    public static readonly Notice<EcsFightUnitVo, StationState> WORKER_STATION_TALK = new(nameof(WORKER_STATION_TALK));
    public static readonly Notice<EcsFightUnitVo> WORKER_STATION_TALK_HIDE = new(nameof(WORKER_STATION_TALK_HIDE));
    public static readonly Notice<BuildVo, List<ItemVo>> BUILD_RES_ITEMS_GET = new(nameof(BUILD_RES_ITEMS_GET));

    /// <summary>A building paid for the recruit it has started on: what the bag gave.</summary>
    public static readonly Notice<BuildVo, List<ItemVo>> BuildRecruitPaid = new(nameof(BuildRecruitPaid));
    /// <summary>
    /// Passes an item id and a number in place of an ItemVo, unlike BUILD_RES_ITEMS_GET, which
    /// passes a list of ItemVo.
    /// </summary>
    public static readonly Notice<BuildVo, ItemID, int> BUILD_RES_ITEM_GET = new(nameof(BUILD_RES_ITEM_GET));
    /// <summary>
    /// Typed by the interface, so a listener that needs members of a concrete unit class has to
    /// test for it.
    /// </summary>
    public static readonly Notice<IEcsUnitVo> SHOW_ARMY_GROUP_INFO = new(nameof(SHOW_ARMY_GROUP_INFO));

    public const string STATION_SHOW_GENERAL_SELECT_PANEL = nameof(STATION_SHOW_GENERAL_SELECT_PANEL);
    public static readonly Notice<StationVo> STATION_NEW_CREATE = new(nameof(STATION_NEW_CREATE));
    public static readonly Notice<StationVo> STATION_ONE_START = new(nameof(STATION_ONE_START));
    public const string STATION_ONE_COMPLETE = nameof(STATION_ONE_COMPLETE);
    public static readonly Notice<string> STATION_SETTING_CLOSE = new(nameof(STATION_SETTING_CLOSE));

    /// <summary>
    /// Carries the string itself, while UNLOCK_TIPS_SHOW carries a LanID.
    /// </summary>
    public static readonly Notice<string> MSG_NEW = new(nameof(MSG_NEW));
    public static readonly Notice<LanID> UNLOCK_TIPS_SHOW = new(nameof(UNLOCK_TIPS_SHOW));
    /// <summary>
    /// The payload may be null or of any type, so a listener must check it before use. The text is
    /// "GM_ADD_ITEM".
    /// </summary>
    public static readonly Notice<object?> GM_ADD = new("GM_ADD_ITEM");
    public const string RELEASE_CHANGE = nameof(RELEASE_CHANGE);

    /// <summary>
    /// The three calendar notices carry no date; a listener that needs one must read it elsewhere.
    /// </summary>
    public const string TIME_ONE_DAY = nameof(TIME_ONE_DAY);
    public const string TIME_ONE_MONTH = nameof(TIME_ONE_MONTH);
    public const string TIME_ONE_YEAR = nameof(TIME_ONE_YEAR);

    /// <summary>
    /// As with ECS_LEVEL_REWARD_SHOW, the entries are plain objects and need a type test.
    /// </summary>
    public static readonly Notice<List<object>, bool> GENERAL_VISIT = new(nameof(GENERAL_VISIT));
    public const string GENERAL_VISIT_NUM_CHANGE = nameof(GENERAL_VISIT_NUM_CHANGE);
    public static readonly Notice<GeneralVo> GENERAL_UPGRADE_SUCCESS = new(nameof(GENERAL_UPGRADE_SUCCESS));
    public static readonly Notice<GeneralVo> GENERAL_OFFICIAL_SUCCESS = new(nameof(GENERAL_OFFICIAL_SUCCESS));
    /// <summary>
    /// The equipment may be null, so a listener has to handle a selection without any. The text is
    /// "GENERAL_CHANGE_EQUIP", which is easily confused with GENERAL_EQUIP_CHANGE, a separate
    /// notice that carries a general.
    /// </summary>
    public static readonly Notice<EquipVo?> GENERAL_EQUIP_SELECT = new("GENERAL_CHANGE_EQUIP");
    public static readonly Notice<GeneralVo> GENERAL_EQUIP_CHANGE = new(nameof(GENERAL_EQUIP_CHANGE));
    public const string GENERAL_EQUIP_UPGRADE = nameof(GENERAL_EQUIP_UPGRADE);
    public const string GENERAL_STUDY_START = nameof(GENERAL_STUDY_START);
    public static readonly Notice<GeneralStudyVo> GENERAL_STUDY_COMPLETE = new(nameof(GENERAL_STUDY_COMPLETE));
    /// <summary>
    /// Carries nothing, whereas ECS_GENERAL_UNIT_CHANGE carries an int.
    /// </summary>
    public const string GENERAL_UNIT_CHANGE = nameof(GENERAL_UNIT_CHANGE);
    public static readonly Notice<int> GENERAL_EXPLOIT_CHANGE = new(nameof(GENERAL_EXPLOIT_CHANGE));
    public static readonly Notice<List<GeneralDicVo>> GENERAL_UNLOCK = new(nameof(GENERAL_UNLOCK));

    public static readonly Notice<EquipVo> EQUIP_SELL = new(nameof(EQUIP_SELL));
    /// <summary>
    /// Carries a general, not the equipment that EQUIP_SELL names, and the general may be null.
    /// </summary>
    public static readonly Notice<GeneralVo?> EQUIP_SELL_SUC = new(nameof(EQUIP_SELL_SUC));
    /// <summary>
    /// Carries no values, so a listener cannot learn from it which pieces were sold.
    /// </summary>
    public const string EQUIP_SOME_SELL_SUC = nameof(EQUIP_SOME_SELL_SUC);
    public static readonly Notice<EquipVo> EQUIP_GEM_CHANGE = new(nameof(EQUIP_GEM_CHANGE));
    public static readonly Notice<EquipVo> BAG_SHOW_EQUIP_UPGRADE = new(nameof(BAG_SHOW_EQUIP_UPGRADE));
    public static readonly Notice<EquipVo> BAG_EQUIP_UPGRADE_SUCCESS = new(nameof(BAG_EQUIP_UPGRADE_SUCCESS));

    public static readonly Notice<GuideId> GUIDE_CHANGED = new(nameof(GUIDE_CHANGED));
    public const string ASSISTANT_EQUIP_AUTO_UPGRADE = nameof(ASSISTANT_EQUIP_AUTO_UPGRADE);
    public const string ASSISTANT_GENERAL_EQUIP_CHANGE = nameof(ASSISTANT_GENERAL_EQUIP_CHANGE);
    public const string TREASURE_NEW_REWARD = nameof(TREASURE_NEW_REWARD);
    public const string TRADE_NUM_RESET = nameof(TRADE_NUM_RESET);
    /// <summary>
    /// Passes the slot itself, so a listener can read its state to tell an open order from an empty
    /// slot.
    /// </summary>
    public static readonly Notice<OrderVo> ORDER_CHANGE = new(nameof(ORDER_CHANGE));
    public static readonly Notice<OrderVo> ORDER_COMPLETE = new(nameof(ORDER_COMPLETE));

    public const string SEARCH_SETTING_PANEL = nameof(SEARCH_SETTING_PANEL);
    /// <summary>
    /// Differs by one letter from SEARCH_GENERALS_CHANGE, and both are plain strings, so a mix-up
    /// still compiles.
    /// </summary>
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
    /// <summary>
    /// The text is "FIGHT_BIG_WEAPON_ATTACK", without the UNIT that sets the identifier apart from
    /// the CITY one.
    /// </summary>
    public const string FIGHT_BIG_WEAPON_ATTACK_UNIT = "FIGHT_BIG_WEAPON_ATTACK";
    public const string FIGHT_BIG_WEAPON_ATTACK_CITY = nameof(FIGHT_BIG_WEAPON_ATTACK_CITY);
    public const string FIGHT_UNIT_ATTACK = nameof(FIGHT_UNIT_ATTACK);
    public const string FIGHT_UNIT_ATTACK_MANY_TO_ONE = nameof(FIGHT_UNIT_ATTACK_MANY_TO_ONE);
    /// <summary>
    /// The text leaves out ATTACK: "FIGHT_UNIT_MANY_TO_MANY", unlike its MANY_TO_ONE and ONE_BY_ONE
    /// neighbours.
    /// </summary>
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
    /// <summary>
    /// The mixed case is part of the text, since nameof copies the identifier exactly.
    /// </summary>
    public static readonly Notice<bool> FIGHT3D_Module_State = new(nameof(FIGHT3D_Module_State));
    public const string FIGHT3D_GET_FIGHT_BOX = nameof(FIGHT3D_GET_FIGHT_BOX);

    public static readonly Notice<TechnologyId> TECHNOLOGY_UNLOCK = new(nameof(TECHNOLOGY_UNLOCK));
    public static readonly Notice<TechnologyId> TECHNOLOGY_CHANGE = new(nameof(TECHNOLOGY_CHANGE));
    public const string TECHNOLOGY_SYNC = nameof(TECHNOLOGY_SYNC);
    public const string SHOW_WORLD_OFFICIAL_UPGRADE_PANEL = nameof(SHOW_WORLD_OFFICIAL_UPGRADE_PANEL);
    public const string CLOSE_WORLD_OFFICIAL_UPGRADE_PANEL = nameof(CLOSE_WORLD_OFFICIAL_UPGRADE_PANEL);
    public static readonly Notice<AchievementVo> NEW_ACHIEVEMENT_GET = new(nameof(NEW_ACHIEVEMENT_GET));

    /// <summary>
    /// The camera keys here are in Pascal case; the text follows the identifier, so a key in
    /// capitals would be another notice.
    /// </summary>
    public static readonly Notice<int, SceneObject> RegistCameraAdd = new(nameof(RegistCameraAdd));
    public const string ShowGateViewCamera = nameof(ShowGateViewCamera);
    public const string ShowCityViewCamera = nameof(ShowCityViewCamera);
    public const string UnitDead = nameof(UnitDead);
    public const string ShowBuildInfoMenu = nameof(ShowBuildInfoMenu);
    public const string HideBuildInfoMenu = nameof(HideBuildInfoMenu);
    public const string BuildBuildingSuc = nameof(BuildBuildingSuc);
    public const string BuildUpgradeSuc = nameof(BuildUpgradeSuc);
    public const string BuildDestorySuc = nameof(BuildDestorySuc);
    public const string BuildExpChange = nameof(BuildExpChange);

    // What the rules refuse the player, which a screen puts into words at once.
    public static readonly Notice<ItemVo> ITEM_SHORT = new(nameof(ITEM_SHORT));
    public static readonly Notice<BuildDicVo> BUILD_MAX_LEVEL = new(nameof(BUILD_MAX_LEVEL));
    public const string TOWN_GROUND_TAKEN = nameof(TOWN_GROUND_TAKEN);
    /// <summary>
    /// The cell is a nullable struct: null means that no cell is given, which differs from the real
    /// cell 0,0.
    /// </summary>
    public static readonly Notice<PlacementFault, BuildDicVo, GridCell?> TOWN_BUILD_REFUSED = new(nameof(TOWN_BUILD_REFUSED));
    /// <summary>
    /// Carries a list, so several missing items can be reported together, where ITEM_SHORT names
    /// one.
    /// </summary>
    public static readonly Notice<List<ItemVo>> TOWN_REPAIR_SHORT = new(nameof(TOWN_REPAIR_SHORT));
    public const string GENERAL_VISIT_TOKENS_SHORT = nameof(GENERAL_VISIT_TOKENS_SHORT);
    /// <summary>
    /// Carries the exception, so a listener can report the cause of the failure.
    /// </summary>
    public static readonly Notice<Exception> GAME_SAVE_FAILED = new(nameof(GAME_SAVE_FAILED));

    /// <summary>
    /// The text is "ITEM_NUM_CHANGED", with a final D that the identifier lacks.
    /// </summary>
    public static readonly Notice<ItemID, int> ITEM_NUM_CHANGE = new("ITEM_NUM_CHANGED");
    public const string PEOPLE_NUM_CHANGE = nameof(PEOPLE_NUM_CHANGE);
    public const string OPEN_QUIT_MODULE = nameof(OPEN_QUIT_MODULE);
    /// <summary>
    /// This text and the two typed ones below are spelled differently from their identifiers: here
    /// it is "LOADING_BAR_AUTO_HIDE", then "NOTICE_MODULE_SHOW" and "CHANGE_CITY_CAMERA". Replacing
    /// them with nameof would change the keys.
    /// </summary>
    public static readonly Notice<int, float> LOADING_RUN_END_AND_WAIT = new("LOADING_BAR_AUTO_HIDE");
    public static readonly Notice<bool> NOTICE_MODAL_SHOW = new("NOTICE_MODULE_SHOW");
    public static readonly Notice<int> CHANGE_CAMERA_VIEW = new("CHANGE_CITY_CAMERA");
}
