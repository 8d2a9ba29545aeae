/*
 * Sets up the fog, rain, moonlight and storm on one Weather entity. The moon is made before the
 * Storm, which takes its light as Sky. Bed adds a sound source to the same entity and returns it,
 * so that the Storm receives its outdoor and indoor sounds as separate groups.
 */
namespace Quillnox.Content;

public sealed partial class Grounds
{
    private void BuildWeather()
    {
        var weather = Entity.Child("Weather");
        weather.Add(
            new Atmosphere
            {
                Clouds = 1,
                FogDensity = 0.028f,
                Fog = new(0.14f, 0.18f, 0.25f),
                Sky = new(0.09f, 0.12f, 0.19f),
                Ambient = new(0.27f, 0.32f, 0.43f),
            }
        );
        weather.Child("Rain", new(0, 6, 0)).Add(Particles.Rain()).Shelters.Add(House.Porch);
        // Yaw 0 looks toward +Z, so 176 sends the light almost due south, coming down from over
        // the reservoir.
        var moon = weather
            .Child("Moon", euler: new(33, 176, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Directional,
                    Color = Color.Hex(0x9db8f0),
                    Intensity = 0.65f,
                }
            );
        weather.Add(
            new Storm
            {
                Sky = moon,
                Outdoors = [Bed(AmbientSounds.RainOutside), Bed(AmbientSounds.Wind)],
                Indoors = [Bed(AmbientSounds.RainOnRoof), Bed(AmbientSounds.RoomTone)],
                Thunder = weather.Add(new AudioSource()),
                NearThunder = AmbientSounds.Thunder,
                MuffledThunder = AmbientSounds.DistantThunder,
            }
        );

        AudioSource Bed(AudioClip clip) => weather.Add(Ambiences.Bed(clip));
    }
}
