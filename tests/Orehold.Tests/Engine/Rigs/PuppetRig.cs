/*
 * Builds a headless host whose file table holds a small rig for the tests to load. The three JSON
 * files form a chain: the puppet names the plan as its base, and the mirrored rig names the
 * puppet, flipped and at half size. Values in the later file win, so the arm's y goes from -50 to
 * -100 and Swing lasts 1.5 seconds, not 9. The SVG sheet holds the parts that slots and skins
 * refer to by name.
 */
namespace Orehold.Tests.Engine.Rigs;

/// <summary>A tiny rig on a body plan: an arm one unit up, and a red hand one unit out along it.</summary>
internal static class PuppetRig
{
    public const string Path = "test/puppet";

    /// <summary>
    /// Tests depend on these numbers: 100 units make one world unit and y points down, so the arm's
    /// -100 and the hand's 100 put the hand at (1, 1). The plan lists the hand before its parent,
    /// and Idle keys a bone, tail, that is not defined.
    /// </summary>
    public static HeadlessHost CreateHost() => new(new HeadlessOptions
    {
        FrameSeconds = 0.05f,
        Files =
        {
            ["rigs/test/plan.json"] = """
                {
                  "bones": {"hand": {"parent": "arm", "x": 100}, "arm": {"y": -50, "rotation": 0}},
                  "slots": [{"name": "hand"}, {"name": "absent", "bone": "arm"}],
                  "clips": {
                    "Idle": {"duration": 1, "bones": {"arm": {"x": [[0, 0], [1, 100, "linear"]]}, "tail": {"x": [[0, 1]]}}},
                    "Swing": {"duration": 9}
                  }
                }
                """,
            ["rigs/test/puppet.json"] = """
                {
                  "plan": "test/plan",
                  "bones": {"arm": {"y": -100}},
                  "skins": {"cold": {"hand": "blue"}, "spring": {"hand": "green"}, "bare": {"absent": "blue"}},
                  "clips": {
                    "Swing": {"duration": 1.5, "bones": {"arm": {"rotation": [[0, 0], [1.5, 90, "linear"]]}}},
                    "Raised": {"duration": 1, "bones": {"arm": {"y": [[0, -200]]}}},
                    "Grow": {"duration": 1, "bones": {"arm": {"scale": [[0, 1], [1, 4, "linear"]]}}},
                    "Vanish": {"duration": 1, "slots": {"hand": {"part": [[0.2, "blue"]], "alpha": [[0, 1], [1, 0, "step"]]}}}
                  }
                }
                """,
            ["rigs/test/mirrored.json"] = """{"plan": "test/puppet", "mirror": true, "scale": 0.5}""",
            ["rigs/test/puppet.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" width="300" height="100" viewBox="0 0 300 100">
                <g data-part="hand" data-box="0 -80 80 80" transform="translate(0 80)"><path d="M0 0V-80H80V0Z" fill="red"/></g>
                <g data-part="blue" data-box="0 -80 80 80" transform="translate(100 80)">
                  <path d="M0 0V-80H80V0Z" fill="blue"/>
                </g>
                <g data-part="green" data-box="0 -80 80 80" transform="translate(200 80)"><path d="M0 0V-80H80V0Z" fill="lime"/></g>
                </svg>
                """,
        },
    });
}
