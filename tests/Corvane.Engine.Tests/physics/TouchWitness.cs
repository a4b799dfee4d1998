namespace Corvane.Engine.Tests;

/// <summary>Writes down the trigger and contact callbacks that reach its entity.</summary>
internal sealed class TouchWitness : Component
{
    public List<string> Changes { get; } = [];

    public int Stays { get; private set; }

    public Contact FirstContact { get; private set; }

    public Vector3 VelocityAtFirstContact { get; private set; }

    /// <summary>What the trigger callbacks said was entered, in their order.</summary>
    public List<Collider> Entered { get; } = [];

    protected override void OnTriggerEntered(Collider other)
    {
        Changes.Add("entered");
        Entered.Add(other);
    }

    protected override void OnTriggerStayed(Collider other) => Stays++;

    protected override void OnTriggerLeft(Collider other) => Changes.Add("left");

    protected override void OnContactBegan(Contact contact)
    {
        if (Changes.Count == 0)
        {
            (FirstContact, VelocityAtFirstContact) = (contact, contact.Own.Body?.Velocity ?? default);
        }

        Changes.Add("began");
    }

    protected override void OnContactEnded(Collider other) => Changes.Add("ended");
}
