namespace BrassAlley.Game.Services;

/// <summary>The built-in test advert, for debug runs that have the plugin switched off.</summary>
public sealed class ADVideoController() : BaseController<ADVideoView, ADVideoModel>(nameof(ADVideoView), AdvertTemplates.VideoPath)
{
    public ADVideoView? OpenWindow(AdvertRequest request)
    {
        Model.Request = request;
        return OpenWindowTop();
    }
}
