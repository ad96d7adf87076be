namespace Wheelhouse.Game.Shell;

/// <summary>Gives the scene the sky of the country that it is set in.</summary>
public sealed class ChangeSkybox : Component
{
    public SkyboxRequired skyboxRequired { get; set; }

    protected override void OnFirstFrame()
    {
        if (ReferenceManager.Instance is not { } references)
        {
            return;
        }

        Atmosphere.Current = skyboxRequired switch
        {
            SkyboxRequired.desert => references.desertSkybox,
            SkyboxRequired.offroad => references.offroadSkybox,
            _ => references.citySkybox,
        };
    }
}
