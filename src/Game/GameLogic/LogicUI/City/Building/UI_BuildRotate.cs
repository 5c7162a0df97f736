namespace GameLogic.LogicUI.City;

/// <summary>Turns the building that is being placed.</summary>
public partial class UI_BuildRotate : IContainer
{
    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, img_Rotate.Clicked, RotatePreview);

    private static void RotatePreview() => CityBuildPreview.Inst.PreviewRotate();
}
