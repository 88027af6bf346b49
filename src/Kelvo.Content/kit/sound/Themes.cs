using static Kelvo.Content.Kit.Sound.Timbres;

namespace Kelvo.Content.Kit.Sound;

/// <summary>The playlists: the lobby's, the races', and those that the duels share by mood.</summary>
[SoundBank]
public static class Themes
{
    public static readonly AudioClip[] Lobby =
    [
        new Song(
            "Theme Cloud Porch",
            104,
            72,
            [
                new("1645", "3.56 5-3. 1.36 3--. 4.6a 6-4. 2345 2--."),
                new("1651", "3.56 5-a. 6.53 1--. 2.45 7-5. 3212 1--."),
            ],
            [
                new("4536", "a--6 a-b- b--7 5--. 7--5 7-c- a--6 3--."),
                new("4251", "6-a- c-a- b-a6 4--. 5-7- b-76 a--- ...."),
            ]
        )
        {
            Swing = 0.28f,
            Drums = "k...s.h.k.h.s.h.",
            Bass = "1..51.5.",
        }.ToClip(),
        new Song(
            "Theme Paper Kites",
            96,
            67,
            [
                new("1415", "5-3. 5a-. 6-4. 6a-. 5653 1-3. 2--- ..34"),
                new("6451", "6-3. 6a-. a-64 6--. 5-76 5-2. 3--- ...."),
            ],
            [
                new("2536", "b-.a 6-b- 7-.6 5--. c-.b 7-c- a-.7 6--."),
                new("4151", "d-ca 6-a- c-a5 3-5- b-.7 5-7b a--- ...."),
            ]
        )
        {
            Lead = Pluck,
            ChorusLead = Bell,
            Backing = "15835358",
            Drums = "k.h.h.k.s.h.h.h.",
            Bass = "1...5..1",
        }.ToClip(),
    ];

    public static readonly AudioClip[] Race =
    [
        new Song(
            "Theme Shoelaces",
            148,
            65,
            [
                new("1145", "1.13 5.53 5653 5-.. 4.46 a.a6 7656 5-.."),
                new("1451", "1.13 5.5a 6.64 6-a. 7.b7 5.23 1-3- 1-.."),
            ],
            [
                new("4516", "a-a- 6ab- b-b- 7bc- c-ba 5-a- 6--- 3-5-"),
                new("4551", "6-a- d-ca b-75 7-b- d-cb 7-b- a-5- a-.."),
            ]
        )
        {
            Lead = Reed,
            ChorusLead = Brass,
            Bass = "18181858",
        }.ToClip(),
        new Song(
            "Theme Tumble Run",
            156,
            62,
            [
                new("1564", "5.5a .a5. 7.7b .b7. 6.6c .ca. 6a64 6-5."),
                new("1545", "3.5a .ac. b.75 .57. a.64 .46. 5672 5-.."),
            ],
            [
                new("6415", "c--a c-e- d--a 6-a- c--a 5-ac b--- 7-5-"),
                new("6451", "c--a c-e- f-ed a-d- e-db 7-bd c-a- a-.."),
            ]
        )
        {
            Lead = Pluck,
            ChorusLead = Reed,
            Drums = "k.hks.h.k.k.s.ho",
            Bass = "11.11.58",
            Backing = "x..x..x.",
        }.ToClip(),
        new Song(
            "Theme Photo Finish",
            140,
            69,
            [
                new("1167", "1.31 5-43 1.31 5-7. 6.a6 3-6. 7654 2-.."),
                new("1467", "a.75 3-5. 4.6a 6-4. 3.6a c-a. b-7- 4-5."),
            ],
            [
                new("3761", "c-.b c-7- b-.a b-4- a-.7 6-a- 5--- 3-5-"),
                new("4671", "6-a- d-c- c-a- 6-a- b-7b d-cb a--- ...."),
            ]
        )
        {
            Minor = true,
            Lead = Brass,
            ChorusLead = Flute,
            Drums = "k.h.s.hkk.h.s.hh",
            Bass = "1.11.151",
            Backing = "8.58.535",
        }.ToClip(),
    ];

    static readonly AudioClip Seesaw = new Song(
        "Theme Seesaw",
        126,
        70,
        [
            new("1511", "3.3. 45.. 2.2. 34.. 1353 a.5. 6543 1-.."),
            new("4151", "6.6. a6.. 5.5. a5.. 4245 7.5. 3.2. 1-.."),
        ],
        [new("4415", "a-6. a-6. 46ab a-6. 5-3. 5-a. 7-65 2-.."), new("2551", "4-6. b-6. 5-7. b-7. b.a7 6.7. a.5. a-..")]
    )
    {
        Swing = 0.3f,
        ChorusLead = Reed,
        Bass = "1.5.1.5.",
        Drums = "k.h.s.h.k.h.s.h.",
    }.ToClip();

    static readonly AudioClip Tiptoe = new Song(
        "Theme Tiptoe",
        132,
        64,
        [
            new("1145", "1..3 .1.5 4.3. 1... 4..6 .4.a 7.5. 2..."),
            new("1651", "a..7 .5.3 6.a. 3... 5..4 .2.5 3.2. 1..."),
        ],
        [new("6741", "a-c- a-6- b-d- b-7- a-6- 4-6a 5--- 3-.."), new("6751", "c-.c a-6- d-.d b-7- e-d- b-7- a--- ....")]
    )
    {
        Minor = true,
        Lead = Pluck,
        ChorusLead = Brass,
        Bass = "11511151",
        Drums = "k.hhs.h.k.hhs.hk",
        Backing = "..x...x.",
    }.ToClip();

    static readonly AudioClip Pencil = new Song(
        "Theme Chewed Pencil",
        88,
        74,
        [
            new("1625", "5.3. 2.3- 1.3. 6--. 4.2. 4.6- 5.4. 2--."),
            new("3645", "3.5. 7.5- 6.3. 1--. 4.6. a.6- 7.6. 5--."),
        ],
        [new("4316", "6--a 6-4- 5--7 5-3- 3--5 a-5- 6--- ..3."), new("2511", "4--6 b-6- 7--5 2-4- 3-5- 2-3- 1--- ....")]
    )
    {
        Lead = Bell,
        Swing = 0.2f,
        Backing = "1.583.5.",
        Bass = "1...5...",
        Drums = "k...h.h.s...h...",
    }.ToClip();

    static readonly AudioClip Mirrorball = new Song(
        "Theme Mirrorball",
        122,
        66,
        [
            new("1414", ".5.7 a-75 .6.a 6-4. .5.7 a-bc a-6. 4-.."),
            new("6755", ".a.c a-6. .b.d b-7. 5.57 b.75 4.5. 7-.."),
        ],
        [new("6711", "c-c. cba. b-b. ba7. a--5 7-a- .a.a 5-.."), new("6741", "c-e. eca. d-b. b7b. a--6 4-6- 5.7. a-..")]
    )
    {
        Minor = true,
        Lead = Reed,
        ChorusLead = Brass,
        Bass = "18181818",
        Drums = "k.o.s.okk.o.s.oh",
        Backing = ".x..x.x.",
    }.ToClip();

    public static readonly AudioClip[] Playful = [Seesaw, Mirrorball];
    public static readonly AudioClip[] Tense = [Tiptoe, Race[2]];
    public static readonly AudioClip[] Thoughtful = [Pencil, Seesaw];
    public static readonly AudioClip[] Dance = [Mirrorball];
}
