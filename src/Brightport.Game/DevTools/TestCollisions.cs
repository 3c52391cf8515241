/*
 * Reacts to a contact only if the other object carries this component too. It keeps the contact's
 * vectors in fields, builds a text report from them and logs it. Each frame the same fields are
 * drawn as a cube and three rays, until a newer contact overwrites them.
 */
using System.Globalization;
using System.Text;
using Brightport.Engine.Physics;

namespace Brightport.Game.DevTools;

/// <summary>Logs what a collision between two objects that both carry it was made of, and draws the last contact.</summary>
public sealed class TestCollisions : Component
{
    /// <summary>
    /// Vectors this short or shorter count as having no direction.
    /// </summary>
    private const float Tiny = 0.00001f;

    private Vector3 _point;
    private Vector3 _normal;
    private Vector3 _impulse;
    private Vector3 _velocity;
    /// <summary>
    /// Stays false until the first accepted contact, so that OnFrame doesn't draw zero vectors at
    /// the origin.
    /// </summary>
    private bool _hasContact;

    public Rgba ContactColor { get; init; } = Rgba.White;

    public Rgba NormalColor { get; init; } = Rgba.Hex(0x4CC466);

    public Rgba ImpulseColor { get; init; } = new Rgba(1f, 0f, 0f);

    public Rgba VelocityColor { get; init; } = Rgba.Hex(0x5DB2F5);

    /// <summary>Whether the last contact is drawn, as picking the object out in an editor would.</summary>
    public bool Selected { get; set; } = true;

    /// <summary>The text of the last report.</summary>
    public string LastReport { get; private set; } = "";

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.FindInParents<TestCollisions>() is null)
        {
            return;
        }

        (_point, _normal, _impulse, _velocity, _hasContact) =
            (contact.Point, contact.Normal, contact.Impulse, contact.RelativeVelocity, true);
        // An impulse of (0, 10, 0) over 4 contacts averages (0, 2.5, 0).
        var average = _impulse / contact.ContactCount;
        // How much of the relative velocity lies along the impulse. With impulse (0, 10, 0) and
        // velocity (3, -4, 0) it is -4.
        var dotImpVel = Vector3.Dot(_velocity, Unit(_impulse));
        // The reverse, the impulse along the velocity: the same vectors give a unit velocity of
        // (0.6, -0.8, 0) and a result of -8.
        var dotVelImp = Vector3.Dot(_impulse, Unit(_velocity));
        var report = new StringBuilder();
        report.Append('[').Append(Owner.Name).Append("]\n");
        Line(report, "Impulse: V3 = {0}    M = {1}\n", _impulse);
        Line(report, "Average: V3 = {0}    M = {1}\n", average);
        Line(report, "Normal: V3 = {0}    M = {1}\n", _normal);
        Line(report, "Velocity: V3 = {0}    M = {1}\n", contact.Velocity);
        Line(report, "Relative Velocity: V3 = {0}    M = {1}\n", _velocity);
        report.Append(string.Format(CultureInfo.InvariantCulture, "Dot: dotImpVel = {0}    dotVelImp = {1}", dotImpVel, dotVelImp));
        LastReport = report.ToString();
        App.Log.Info(LastReport);
    }

    protected override void OnFrame()
    {
        if (!Selected || !_hasContact)
        {
            return;
        }

        var lines = App.Graphics.DebugLines;
        lines.Cube(_point, 0.1f, ContactColor);
        lines.Ray(_point, _normal * 2f, NormalColor);
        lines.Ray(_point, _impulse, ImpulseColor);
        lines.Ray(_point, _velocity, VelocityColor);
    }

    /// <summary>
    /// Returns zero for a vector too short to normalize, which makes the dot product 0.
    /// </summary>
    private static Vector3 Unit(Vector3 vector) => vector.Length() <= Tiny ? Vector3.Zero : vector.Normalized;

    /// <summary>
    /// The format receives the vector as {0} and its length as {1}.
    /// </summary>
    private static void Line(StringBuilder report, string format, Vector3 vector) =>
        report.Append(string.Format(CultureInfo.InvariantCulture, format, vector, vector.Length()));
}
