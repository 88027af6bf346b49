/*
 * Defines the seating option and parses its two accepted spellings, case-sensitively, into a
 * seating value.
 */
using System.CommandLine;

namespace Kelvo.Desktop;

public static class SeatingOption
{
    public static Option<Seating> Create() =>
        new("--seating")
        {
            Description = "How two players sit: at a monitor (the default), or at the ends of a flat touch screen",
            HelpName = "side-by-side|face-to-face",
            CustomParser = given =>
            {
                string text = given.Tokens[0].Value;
                if (text is not ("side-by-side" or "face-to-face"))
                    given.AddError($"--seating is side-by-side or face-to-face, not '{text}'.");
                // A wrong word also yields side by side, but the error added above keeps the
                // command's action from running with it.
                return text == "face-to-face" ? Seating.FaceToFace : Seating.SideBySide;
            },
        };
}
