namespace Kestrum;

// Rain, snow and lightning. The effects are children of the player, so that the weather is wherever the player is.
public sealed partial class Main
{
    /// <summary>The near and the far part of the rain or snow that is falling.</summary>
    public static ParticleEmitter? RainInner, RainOuter;

    /// <summary>The rain or snow, and the lightning.</summary>
    public Node? whether1, whether2;

    /// <summary>The scenery's materials on which snow settles.</summary>
    public List<Material> snowMaterials = [];

    /// <summary>How thick the snow lies: 0 for none, up to about 0.6.</summary>
    public void setSnow(float snow)
    {
        foreach (Material material in snowMaterials)
        {
            material.Shader = snow != 0 ? Shaders.Snow : Shaders.Diffuse;
            material.SetFloat(Shaders.SnowAmount, snow);
        }
    }

    /// <summary>Takes a weather button of the move menu. Rain washes the snow away; a clear sky leaves it lying.</summary>
    private void ChangeWeather(int button)
    {
        whether = button is MoveButton.Clear or MoveButton.SunShower ? SkyKind.Clear : SkyKind.Overcast;
        whether1.OrNull()?.Destroy();
        whether2.OrNull()?.Destroy();
        if (button == MoveButton.Snow)
        {
            StartFalling(WeatherNames.Snow, WeatherNames.SnowInner, WeatherNames.SnowOuter);
            StartRoutine(makeSnow());
        }
        else if (button != MoveButton.Clear)
        {
            setSnow(0);
            StartFalling(WeatherNames.Rain, WeatherNames.RainInner, WeatherNames.RainOuter);
            if (button == MoveButton.Thunderstorm) whether2 = Resources.Spawn(WeatherNames.Lightning, cc.Node);
        }
    }

    private void StartFalling(string effect, string near, string far)
    {
        whether1 = Resources.Spawn(effect, cc.Node);
        RainInner = whether1.Require(near).Require<ParticleEmitter>();
        RainOuter = whether1.Require(far).Require<ParticleEmitter>();
        RainInner.Play();
        RainOuter.Play();
    }
}
