namespace BrassAlley.Game.Panels;

/// <summary>The build shop ("Fit"), where furniture and garden decorations are bought.</summary>
public sealed class FitController() : BaseController<FitUIView, FitModel>(nameof(FitUIView), FitTemplates.ShopPath)
{
    public override FitUIView? OpenWindow()
    {
        if (base.OpenWindow() is not { } view)
        {
            return null;
        }

        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Model.RedPoint();
        CreatItem();
        JumpRed();
        return view;
    }

    /// <summary>Creates a row for each family.</summary>
    public void CreatItem() => View?.CreatItem(Model.config.decorationsToInitialIdDic.Count);

    /// <summary>Jumps to the first family that has an affordable level.</summary>
    public void JumpRed()
    {
        if (Model.config.decorationsToInitialIdCanRedPointDic.Values.FirstOrDefault(levels => levels.Count > 0) is [var first, ..])
        {
            View?.SetY(first);
        }
    }

    /// <summary>Refreshes every row.</summary>
    public void ReAllItem() => View?.fitItemUIs.ForEach(row => row.ReData());
}
