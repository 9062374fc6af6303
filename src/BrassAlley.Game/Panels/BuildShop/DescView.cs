namespace BrassAlley.Game.Panels;

/// <summary>One effect of a level in the buy popup.</summary>
public sealed class DescView : Component
{
    public Image img_Icon = null!;
    public Label txt_Desc = null!;
    public Label txtFigure = null!;

    public void SetData(DecorationSkillData skill, int levelIndex)
    {
        img_Icon.Sprite = Icons.Get(DecorationEffects.IconOf(skill));
        txt_Desc.Text = DecorationEffects.Describe(skill, levelIndex);

        // The sentence about reputation holds its figure already.
        txtFigure.Text = skill.id == DecorationSkill.Reputation ? "" : DecorationEffects.Figure(skill);
    }
}
