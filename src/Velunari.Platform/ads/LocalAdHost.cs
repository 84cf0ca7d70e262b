namespace Velunari.Platform.Ads;

/// <summary>
/// The local ad service's presence in the scene tree: it hands the service's reports to their
/// listeners on the main thread, a frame after they were posted, and moves the playing video on.
/// It lives across scene loads, as an ad service does.
/// </summary>
internal sealed class LocalAdHost : Behaviour
{
    public LocalAdService Service { get; set; } = null!;

    protected override void Update()
    {
        // Escape does what the close button does, once the ad offers it.
        if (Engine.Input.Keys.Contains(KeyPress.Escape)) Service.CloseByKey();
        Service.Tick(Time.DeltaTime, Time.FrameCount);
    }
}
