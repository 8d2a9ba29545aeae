namespace Quillnox.Runtime;

/// <summary>The lamps at one end of a circuit, which show the outputs that reach it, and the wire that leads to them.</summary>
public sealed class ElectricalCircuitLights : Component
{
    public List<CircuitLight> CircuitLights { get; init; } = [];

    /// <summary>Glows while any lamp is powered.</summary>
    public RendererMaterial WireMaterial { get; set; }

    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;
    public bool useEmission { get; set; }

    /// <summary>The lights change colour, and are not switched.</summary>
    public bool useLightColors { get; set; }
    public Color PoweredOn { get; set; } = new(0, 1, 0);
    public Color PoweredOff { get; set; } = new(1, 0, 0);

    /// <summary>Is lit from the start.</summary>
    public bool isOutputLight { get; set; }

    public void OnConnected(int powerID) => SetCircuitLight(powerID, true);

    public void OnDisconnected(int powerID) => SetCircuitLight(powerID, false);

    public void SetCircuitLight(int powerID, bool state)
    {
        foreach (var lamp in CircuitLights)
            if (lamp.PowerID == powerID)
                SetCircuitLight(lamp, state);
        WireMaterial.SetKeyword(EmissionKeyword, CircuitLights.Exists(lamp => lamp.isPowered));
    }

    protected override void WhenCreated()
    {
        if (!isOutputLight)
            return;
        CircuitLights.ForEach(lamp => SetCircuitLight(lamp, true));
        WireMaterial.SetKeyword(EmissionKeyword, true);
    }

    private void SetCircuitLight(CircuitLight lamp, bool state)
    {
        foreach (var light in lamp.Lights)
            if (useLightColors)
                light.Color = state ? PoweredOn : PoweredOff;
            else
                light.Enabled = state;
        if (useEmission)
            foreach (var lens in lamp.Renderers)
                lens.SetKeyword(EmissionKeyword, state);
        lamp.isPowered = state;
    }

    /// <summary>The lamp for one output.</summary>
    public sealed class CircuitLight
    {
        public uint PowerID { get; init; }
        public Light[] Lights { get; init; } = [];
        public RendererMaterial[] Renderers { get; init; } = [];
        public bool isPowered { get; set; }
    }
}
