namespace GameFrame;

/// <summary>The contents of the "GameConfig" asset; a field the asset leaves out keeps the value given here.</summary>
public sealed class GameConfig
{
    public int desWidth = 720;
    public int desHeight = 1280;
    public string uiPath = "UIExport";
    public string separatorSemicolon = ";";
    public string separatorColon = ":";
    public string defaultBuildSpace = "Build_Space";
    public float resTick = 0.1f;
    public float fightTick = 0.1f;
    public string createRoleReward = "8:100";
    public string generalReward = "2:1000";

    // The building levels at which a recruiting building moves on to its next tier of troops.
    public int BUILD_20_STEP_2 = 6;
    public int BUILD_20_STEP_3 = 11;
    public int BUILD_20_STEP_4 = 16;
    public int BUILD_21_STEP_2 = 6;
    public int BUILD_21_STEP_3 = 11;
    public int BUILD_21_STEP_4 = 16;
    public int BUILD_22_STEP_2 = 6;
    public int BUILD_22_STEP_3 = 11;
    public int BUILD_22_STEP_4 = 16;
    public int BUILD_23_STEP_2 = 6;
    public int BUILD_23_STEP_3 = 11;
    public int BUILD_24_STEP_2 = 6;
    public int BUILD_24_STEP_3 = 11;
}
