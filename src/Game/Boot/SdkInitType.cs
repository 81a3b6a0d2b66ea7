namespace Spider.Game.Boot;

/// <summary>The moments at which the boot starts outside services.</summary>
public enum SdkInitType
{
    FirstLaunchAfterAgree = 0,
    FirstLaunchBeforeLoadingBar = 1,
    NormalLaunchBeforeLoadingBar = 2,
    NormalLaunchAfterLoadingBar = 3,
}
