namespace GameLogic.LogicUI.BattleChoose;

/// <summary>One talent: the level held, the next on offer with its price, or the highest level once that is reached.</summary>
public partial class UI_NaturalChooseRender
{
    private const int OfferPage = 0;
    private const int TopPage = 1;

    public TechnologyDicVo technologyDicVo { get; set; } = null!;

    private Action<TechnologyUnlockDicVo?>? studyCall;
    private TechnologyUnlockDicVo? technologyUnlockDicVo;

    public void UpdateTechnology(TechnologyDicVo talent)
    {
        technologyDicVo = talent;
        UpdateInfo();
        btn_Study.Clicked.Add(StudyTechnology);
    }

    public void RegistStudyClick(Action<TechnologyUnlockDicVo?> callback) => studyCall = callback;

    /// <summary>The level held and what it does, then what the next one would do and whether the points reach it.</summary>
    public void UpdateInfo()
    {
        TechnologyId id = technologyDicVo.Id;
        TechnologyLevelDicTable levels = DicManager.Inst.TechnologyLevelDicTable;
        int owned = PlayerDataProxy.Inst.GetUnlcokMaxTechnologyVo(id)?.level ?? 0;
        TechnologyLevelDicVo? next = levels.GetTechnologyLevelDicVoByIdAndLevel(id, owned + 1);
        string now = levels.GetTechnologyLevelDicVoByIdAndLevel(id, owned)?.Desc ?? LanguageUtl.GetL(LanIds.TalentNotLearned);

        c_State.Page = next is null ? TopPage : OfferPage;
        img_Icon.Url = ResUtl.GetCommonUrl(technologyDicVo.Icon);
        txt_Name.Text = technologyDicVo.Name;
        txt_Lv.Text = TextUtl.GetLv(owned);
        txt_Desc.Text = next is null
            ? now
            : LanguageUtl.GetL(LanIds.TalentNow, now) + "\n" + LanguageUtl.GetL(LanIds.TalentNext, next.Desc);
        if (next is null)
            return;

        technologyUnlockDicVo = DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockDicVoByIdAndLevel(id, owned + 1);
        int price = technologyUnlockDicVo!.Natural;
        bool affordable = PlayerDataProxy.Inst.Natural >= price;
        string cost = LanguageUtl.GetL(LanIds.TalentCost, price);
        txt_Cost.Text = affordable ? cost : TextUtl.GetUbbText(cost, ColorUtl.ShortOnPaper);
        btn_Study.Greyed = !affordable;
    }

    // At the top the row still holds the level last bought, which must not be paid for again.
    private void StudyTechnology()
    {
        if (c_State.Page == OfferPage)
            studyCall?.Invoke(technologyUnlockDicVo);
    }
}
