/*
 * Turns the contact callbacks of its object into strings in one list, in call order, so a test can
 * compare a whole sequence at once; solid collisions go in as hit and unhit.
 */
namespace Korvex.Engine.Tests.Physics;

/// <summary>Writes every contact report of its object as "enter:Other", "stay:Other", "exit:Other".</summary>
internal sealed class ContactRecorder : Behaviour, ITriggerHandler2D, ICollisionHandler2D
{
    public readonly List<string> log = new();
    /// <summary>
    /// Stays are logged only once a test sets this.
    /// </summary>
    public bool withStay;

    public void OnTriggerEnter2D(Collider2D other) => log.Add("enter:" + other.gameObject.name);
    public void OnTriggerStay2D(Collider2D other) { if (withStay) log.Add("stay:" + other.gameObject.name); }
    public void OnTriggerExit2D(Collider2D other) => log.Add("exit:" + other.gameObject.name);
    public void OnCollisionEnter2D(Collision2D c) => log.Add("hit:" + c.gameObject.name);
    public void OnCollisionExit2D(Collision2D c) => log.Add("unhit:" + c.gameObject.name);
}
