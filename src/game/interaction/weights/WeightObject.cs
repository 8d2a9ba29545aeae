namespace Quillnox.Runtime;

/// <summary>A prop that weighs on a pressure plate. It rests on one thing at a time, so it is never counted twice.</summary>
public sealed class WeightObject : Component
{
    private PressurePlateTrigger? pressurePlate;
    private WeightObject? weightBelow;

    public float ObjectWeight { get; set; }

    /// <summary>Its own weight is its body's mass, in place of <see cref="ObjectWeight"/>.</summary>
    public bool UseRigidbodyMass { get; set; }

    /// <summary>It passes on the weight of others that lie on it.</summary>
    public bool AllowStacking { get; set; }

    public float StackedWeight { get; private set; }
    public float TotalMass => (UseRigidbodyMass ? Entity.Get<Body>().Mass : ObjectWeight) + StackedWeight;

    /// <summary>For the support to call, since a weight that has been destroyed or switched off hears of nothing.</summary>
    internal void LiftOff(Entity support)
    {
        if (support == pressurePlate?.Entity || support == weightBelow?.Entity)
            RestOn(null, null);
    }

    protected override void WhenContactBegins(in Contact contact) => EachContactStep(contact);

    /// <summary>A weight that meets another side to side may yet be slid on top of it, within one contact.</summary>
    protected override void EachContactStep(in Contact contact)
    {
        if (pressurePlate is not null)
            return;
        if (contact.Entity.Find<PressurePlateTrigger>() is { } plate)
            RestOn(plate, null);
        else if (
            weightBelow is null
            && contact.Normal.Y > 0.5f
            && contact.Entity.Find<WeightObject>() is { AllowStacking: true } below
            && !below.IsBorneBy(this)
        )
            RestOn(null, below);
    }

    protected override void WhenContactEnds(in Contact contact) => contact.Entity.Find<WeightObject>()?.LiftOff(Entity);

    private bool IsBorneBy(WeightObject other) => this == other || (weightBelow?.IsBorneBy(other) ?? false);

    private void RestOn(PressurePlateTrigger? plate, WeightObject? below)
    {
        OnTotalMassChange(-TotalMass);
        (pressurePlate, weightBelow) = (plate, below);
        OnTotalMassChange(TotalMass);
    }

    private void OnTotalMassChange(float change)
    {
        pressurePlate?.OnWeightObjectStack(change);
        weightBelow?.OnTotalMassChange(change);
        weightBelow?.StackedWeight += change;
    }
}
