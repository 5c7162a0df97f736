/*
 * Draws one piece, or its absence, into a given set of widgets, so that both halves of a
 * comparison look alike. For null the texts are blank, the list of props is empty and the note is
 * shown.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>The widgets of one half of a comparison of two pieces.</summary>
internal readonly record struct EquipSide(
    UI_ComEquipRender Cell, TextField Name, TextField Level, TextField Attributes, ListView Props, TextField EmptyNote)
{
    public void Show(EquipVo? piece)
    {
        Cell.UpdateEquipRender(piece);
        Cell.ShowUpgradeImg();
        Name.Text = piece?.dicVo.Name ?? "";
        Level.Text = piece is null ? "" : TextUtl.GetLv(piece.level);
        Attributes.Text = piece is null ? "" : CellParts.AttributesOf(piece);
        List<EquipPropVo> props = piece?.allPropVos ?? [];
        // Set before the count, so that new rows are drawn from this piece's props and not from
        // those of the piece shown before.
        Props.RenderCell = (row, cell) => ((UI_ComEquipProp)cell).ShowProp(props[row]);
        Props.Count = props.Count;
        EmptyNote.Visible = piece is null;
    }
}
