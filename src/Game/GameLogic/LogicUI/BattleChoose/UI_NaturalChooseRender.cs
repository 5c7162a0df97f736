namespace GameLogic.LogicUI.BattleChoose;

/// <summary>One talent: the level on offer and its price, or its highest level once that is reached.</summary>
public partial class UI_NaturalChooseRender
{
    private const int OfferPage = 0;
    private const int TopPage = 1;

    public TechnologyDicVo technologyDicVo = null!;

    private Action<TechnologyUnlockDicVo?>? studyCall;
    private TechnologyUnlockDicVo? technologyUnlockDicVo;

    public void UpdateTechnology(TechnologyDicVo talent)
    {
        technologyDicVo = talent;
        UpdateInfo();
        btn_Study.Clicked.Add(StudyTechnology);
    }

    public void RegistStudyClick(Action<TechnologyUnlockDicVo?> callback) => studyCall = callback;

    public void UpdateInfo()
    {
        TechnologyId id = technologyDicVo.Id;
        TechnologyLevelDicTable levels = DicManager.Inst.TechnologyLevelDicTable;
        int owned = PlayerDataProxy.Inst.GetUnlcokMaxTechnologyVo(id)?.level ?? 0;
        bool isTop = levels.GetTechnologyLevelDicVoByIdAndLevel(id, owned + 1) is null;
        int shown = isTop ? owned : owned + 1;

        c_State.Page = isTop ? TopPage : OfferPage;
        img_Icon.Url = ResUtl.GetCommonUrl(technologyDicVo.Icon);
        txt_Name.Text = technologyDicVo.Name;
        txt_Lv.Text = TextUtl.GetLv(shown);
        txt_Desc.Text = levels.GetTechnologyLevelDicVoByIdAndLevel(id, shown)?.Desc ?? "";
        if (isTop)
            return;

        technologyUnlockDicVo = DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockDicVoByIdAndLevel(id, shown);
        txt_Cost.Text = LanguageUtl.GetL(LanIds.TalentCost, technologyUnlockDicVo!.Natural);
    }

    // At the top the row still holds the level last bought, which must not be paid for again.
    private void StudyTechnology()
    {
        if (c_State.Page == OfferPage)
            studyCall?.Invoke(technologyUnlockDicVo);
    }
}
