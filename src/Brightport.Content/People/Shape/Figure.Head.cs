/*
 * Models the skull with its nose, ears, whiskers, glasses, hair and hat. Nearly everything is a
 * stack of Skull slices, each the head's outline at a height with a margin, so the margins decide
 * what lies outside what. Head runs in the space of the head's bone and leaves small features out
 * of the distant mesh, but hair and hats are in both. Hair depends on the hat: under one that
 * covers it, the cap of hair stops near the hairline.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.People.Shape;

// The head, and what grows or sits on it. The face is drawn apart, since it changes.
internal sealed partial class Figure
{
    private const float HeadWidth = 0.18f;
    private const float Hairline = 0.305f;
    private const float Crown = 0.37f;
    /// <summary>
    /// The plane for whiskers and glasses, 12 mm before the skull. It has to stay in front of the
    /// face, which is a separate object.
    /// </summary>
    private const float OverFace = Anatomy.FaceDepth + 0.012f;

    /// <summary>
    /// The mohawk's profile from the side, as pairs of forward and up: it rises from the forehead
    /// to 0.49 and runs down the back to 0.2.
    /// </summary>
    private static readonly Vector2[] Crest =
        [new(0.15f, 0.31f), new(0.19f, 0.45f), new(0f, 0.49f), new(-0.2f, 0.41f), new(-0.23f, 0.24f), new(-0.15f, 0.2f)];

    private Rgba HairColor => Rgba.Hex(look.Hair.Color);

    /// <summary>
    /// A headband only circles the head, so the hair above it must still be drawn.
    /// </summary>
    private bool HatCoversHair => look.Hat.Style is not (HatStyle.None or HatStyle.Headband);

    /// <summary>The skull's outline at a height, grown by a margin.</summary>
    private static Slice Skull(float y, float margin = 0f, float z = 0f) =>
        new(y, HeadWidth + margin, Anatomy.FaceDepth + margin, z);

    private void Head()
    {
        var (chin, jaw, brow, top) = (Skull(0.025f, -0.05f, z: 0.015f), Skull(0.075f), Skull(Hairline), Skull(Crown, -0.06f));
        if (!detailed)
        {
            Stack(Skin, Faces.Standing, Skull(0.03f, -0.015f), Skull(0.34f, -0.01f));
        }
        else
        {
            // Other styles cover the top with a cap of hair or a hat, so the skull may end at the
            // hairline. A new style that leaves the scalp bare has to be listed here, or the head
            // will look cut off flat.
            var scalpShows = look.Hair.Style is HairStyle.Bald or HairStyle.Mohawk;
            Stack(Skin, Faces.All, scalpShows ? [chin, jaw, brow, top] : [chin, jaw, brow]);
            NoseAndEars();
            Whiskers();
            Spectacles();
        }

        Hair();
        Headgear(Rgba.Hex(look.Hat.Color));
    }

    private void NoseAndEars()
    {
        // Tipped forward by 90 degrees, so that the box's upward axis points out of the face and
        // its narrow end becomes the tip.
        using (mesh.At(new Vector3(0f, 0.162f, Anatomy.FaceDepth), Quaternion.Euler(90f, 0f, 0f)))
        {
            var flushed = Skin * Rgba.Hex(0xFFE8E0);
            mesh.TaperedBox(Vector3.Zero, new(0.042f, 0.026f, 0.044f), new(0.026f, 0.02f), flushed, new(0f, 0.006f));
        }

        var ear = new Vector3(HeadWidth + 0.01f, 0.17f, 0.01f);
        // The face towards the head is left out, as it can't be seen.
        mesh.BothSides(() => mesh.Box(ear, new(0.03f, 0.07f, 0.05f), Skin, Faces.All & ~Faces.Left));
    }

    private void Whiskers()
    {
        if (Has(Extras.Beard))
        {
            // Drops are subtracted from the height, so a negative one lifts: the sides rise from
            // 0.085 to 0.165 as sideburns, while the back falls to 0.065.
            var cheeks = Skull(0.085f, 0.012f) with { SideDrop = -0.08f, BackDrop = 0.02f };
            Stack(HairColor, Faces.All & ~Faces.Top, Skull(-0.03f, -0.07f, z: 0.07f), Skull(0.04f, 0.004f, z: 0.012f), cheeks);
        }

        // A beard brings the moustache with it, even without that flag.
        if (Has(Extras.Moustache) || Has(Extras.Beard))
        {
            mesh.BothSides(() =>
                mesh.Decal(OverFace, HairColor, new(0f, 0.124f), new(0f, 0.146f), new(0.045f, 0.15f), new(0.082f, 0.116f)));
        }
    }

    private void Spectacles()
    {
        var eye = Features.Eye;
        // Sunglasses win when a look has both kinds.
        if (Has(Extras.Sunglasses))
        {
            mesh.BothSides(() => mesh.Oval(OverFace, Black, eye, new(0.056f, 0.044f)));
            mesh.Stroke(OverFace, Black, 0.018f, new(-0.125f, eye.Y + 0.03f), new(0.125f, eye.Y + 0.03f));
        }
        else if (Has(Extras.Glasses))
        {
            var (left, right, low, high) = (eye.X - 0.046f, eye.X + 0.048f, eye.Y - 0.04f, eye.Y + 0.04f);
            // One line draws half of the glasses: from the middle of the bridge at X = 0 to the
            // rim, round it, and back to where it met the rim. The mirrored half joins it at X =
            // 0.
            mesh.BothSides(() => mesh.Stroke(
                OverFace, Black, 0.009f, new(0f, eye.Y + 0.015f), new(left, eye.Y + 0.015f), new(left, high), new(right, high),
                new(right - 0.006f, low), new(left + 0.006f, low), new(left, eye.Y + 0.015f)));
        }
    }

    private void Hair()
    {
        switch (look.Hair.Style)
        {
            case HairStyle.Bald:
                break;
            case HairStyle.Mohawk:
                mesh.Extrusion(Crest, width: 0.06f, HairColor);
                break;
            case HairStyle.Curls:
                Locks(temples: 0.06f, nape: 0.17f, volume: 0.065f);
                break;
            case HairStyle.Bob:
                Locks(temples: 0.21f, nape: 0.24f, volume: 0.032f);
                break;
            case HairStyle.Long:
                Locks(temples: 0.25f, nape: 0.42f, volume: 0.028f);
                break;
            // Short, Quiff, Bun and Ponytail share this cap, and Topknot then adds what sets them
            // apart.
            default:
                Locks(temples: 0.055f, nape: 0.2f, volume: 0.018f);
                Topknot();
                break;
        }
    }

    /// <summary>A cap of hair that hangs so far below the hairline at the sides and at the back.</summary>
    private void Locks(float temples, float nape, float volume)
    {
        // The lower rim keeps to a margin of 0.03 however full the hair is; curls only swell above
        // it. A temple drop of 0.06 takes the rim from 0.293 to 0.233.
        var edge = Skull(Hairline - 0.012f, MathF.Min(volume, 0.03f)) with { SideDrop = temples, BackDrop = nape };
        // The inner rim lies within the skull, and its drop at the back is capped. Long hair thus
        // ends at -0.127 outside but 0.053 inside, and the shaded underside slopes up to the neck.
        var roots = Skull(Hairline - 0.012f, -0.01f) with { SideDrop = temples, BackDrop = MathF.Min(nape, 0.24f) };
        if (detailed)
        {
            Stack(HairColor.Shaded(0.8f), Faces.Sides, roots, edge);
        }

        if (HatCoversHair)
        {
            // The margin of 0.012 is less than that of any covering hat's lowest slice, so the cut
            // edge is hidden inside the hat.
            Stack(HairColor, Faces.Sides, edge, Skull(Hairline + 0.01f, 0.012f));
            return;
        }

        // Volume lifts and widens the cap together. Curls at 0.065 are widest at a height of
        // 0.3575 and have their dome at 0.4545; the negative margins above then draw the top in.
        var full = Skull(Hairline + 0.02f + volume / 2f, volume);
        var dome = Skull(Crown + volume * 1.3f, volume - 0.045f);
        var top = Skull(dome.Y + 0.028f, volume - 0.13f);
        Stack(HairColor, Faces.Standing, detailed ? [edge, full, dome, top] : [edge, dome]);
    }

    private void Topknot()
    {
        switch (look.Hair.Style)
        {
            // Left out under a covering hat, since it would stick through; bun and ponytail sit
            // far enough back to stay.
            case HairStyle.Quiff when detailed && !HatCoversHair:
                var forelock = new Vector3(0.02f, 0.32f, 0.11f);
                mesh.TaperedBox(forelock, new(0.24f, 0.125f, 0.17f), new(0.15f, 0.13f), HairColor, new(0.03f, 0.04f));
                break;
            case HairStyle.Bun when detailed:
                mesh.Sphere(new(0f, 0.42f, -0.11f), 0.09f, HairColor, sides: 6, rings: 4);
                break;
            case HairStyle.Ponytail:
                using (mesh.At(new Vector3(0f, 0.3f, -0.19f), Quaternion.Euler(14f, 0f, 0f)))
                {
                    // The radius is 0 at both ends of the profile, which closes the tail without
                    // caps.
                    mesh.Lathe(Vector3.Zero, [new(0f, -0.3f), new(0.07f, -0.08f), new(0f, 0.03f)], HairColor, sides: 5);
                }

                break;
        }
    }

    private void Headgear(Rgba color)
    {
        var band = Skull(Hairline - 0.005f, 0.028f);
        switch (look.Hat.Style)
        {
            case HatStyle.Cap or HatStyle.HardHat:
                Stack(color, Faces.Standing, band, Skull(0.38f, 0.015f), Skull(0.43f, -0.07f));
                // Cap and hard hat share a crown and differ in the brim: a peak at the front, or a
                // rim all round.
                Brim(look.Hat.Style == HatStyle.Cap ? Peak(0.12f) : Skull(Hairline, 0.06f, z: 0.02f), color.Shaded(0.85f));
                break;
            case HatStyle.Beanie:
                Stack(color.Shaded(0.8f), Faces.Standing, Skull(0.285f, 0.034f), Skull(0.345f, 0.034f));
                Stack(color, Faces.Standing, Skull(0.345f, 0.02f), Skull(0.42f, -0.015f), Skull(0.46f, -0.1f));
                break;
            case HatStyle.Fedora or HatStyle.SunHat:
                Brim(Skull(Hairline, look.Hat.Style == HatStyle.SunHat ? 0.15f : 0.09f), color);
                Stack(Black, Faces.Sides, band, Skull(0.355f, 0.015f));
                Stack(color, Faces.Standing, Skull(0.355f, 0.015f), Skull(0.45f, -0.025f));
                break;
            case HatStyle.Peaked:
                Stack(Rgba.White, Faces.Sides, band, Skull(0.345f, 0.024f));
                var rim = Skull(0.42f, 0.05f) with { BackDrop = 0.03f };
                Stack(color, Faces.Standing, Skull(0.345f, 0.024f), rim, Skull(0.435f, -0.05f));
                Brim(Peak(0.085f), Black);
                // The front of the hat leans outwards, to a margin of about 0.046 at the badge's
                // upper edge, so 0.048 keeps the flat badge clear of it.
                mesh.Oval(Anatomy.FaceDepth + 0.048f, Gold, new(0f, 0.375f), new(0.03f, 0.034f), sides: 5);
                break;
            case HatStyle.Toque:
                Stack(color, Faces.Sides, band, Skull(0.43f, 0.005f));
                Stack(color, Faces.Standing, Skull(0.43f, 0.005f), Skull(0.5f, 0.065f), Skull(0.58f, 0.05f), Skull(0.62f, -0.06f));
                break;
            case HatStyle.Headband:
                Stack(color, Faces.Standing, Skull(0.29f, 0.038f) with { BackDrop = 0.03f }, Skull(0.338f, 0.036f));
                break;
        }
    }

    /// <summary>
    /// Centred just before the face with the length as half its depth, so the rear part is buried
    /// in the head and the hat.
    /// </summary>
    private static Slice Peak(float length) => new(Hairline - 0.008f, 0.16f, length, Z: Anatomy.FaceDepth + 0.02f);

    private void Brim(Slice brim, Rgba color) => Stack(color, Faces.All, brim, brim with { Y = brim.Y + 0.016f });
}
