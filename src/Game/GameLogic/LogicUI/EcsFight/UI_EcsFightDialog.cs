/*
 * Fills a bubble with the speaker's head and the localized line, then reveals it and plays its
 * transition. Blue speaks as the level's general, red as the player's first general.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>The speech bubbles with which the attacker (blue) and the defender (red) open a level.</summary>
public partial class UI_EcsFightDialog : IContainer
{
    public void Startup() => blueDialog.Visible = redDialog.Visible = false;

    public void ShowBlueDialog(LanID text) =>
        Speak(blueDialog, t_BlueDialogShow, EcsFightManager.Inst.ecsLevelVo?.generalDicVo, text);

    public void ShowRedDialog(LanID text) =>
        Speak(redDialog, t_RedDialogShow, GeneralDataProxy.Inst.firstGeneralVo?.generalDicVo, text);

    private static void Speak(UI_EcsFightDialogRender bubble, Transition showing, GeneralDicVo? speaker, LanID text)
    {
        // Without a level or a first general there is nobody to speak, and the bubble is left as
        // it is.
        if (speaker is null)
            return;

        bubble.ShowDialog(speaker, LanguageUtl.GetL(text));
        bubble.Visible = true;
        showing.Play();
    }
}
