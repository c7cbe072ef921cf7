"""The ten lamp locks in one table: the wall each stands on, its lamps' rects on that wall, and the pictures of
the lock giving way (front) and standing open (op). The scene files and the glow pictures both read it, so a
lamp moved here moves in both.

twin: the lock has an inert stand-in (<name>F) with the same lamps until an item switches the lock on.
front: (wall, picture) of the moment the lock gives way, seen from that wall.
front_depicts: what the lock giving way, seen from its front wall, also stands for there (far views).
front_far: {wall: picture} the same moment as walls farther still see it, following the front.
op_wall: the lid opens on another wall than the lamps' own.
"""


def grid(xs, ys, w, h):
    """Lamps in rows, numbered left to right and then top to bottom, as the lock's buttons count them."""
    return [(x, y, w, h) for y in ys for x in xs]


LOCKS = {
 "DenQ": dict(wall="Reizouko", lamps=grid([483, 891], [448, 686, 924, 1162], 204, 204), twin=False,
   about="The fridge door's colour lock: eight lamps in four rows of two."),
 "PanQ": dict(wall="PanQ", lamps=grid([672, 1010], [454, 779], 260, 260), twin=False,
   front=("WhiteT", "walls/left/whitet-PanQ-FrontOp.svg"), op="walls/left/panq-PanQ-open.svg",
   front_depicts=["PanQ.Op", "KataL"], front_far={"Deki": "walls/left/deki-PanQ-FrontOp.svg"},
   about="The white table's upper drawer: four frying pans, each turned in eighths of a turn."),
 "DoorQ": dict(wall="Obun", lamps=grid([452, 808], [1040, 1395], 240, 240), twin=False,
   front=("Obun", "walls/front/obun-DoorQ-FrontOp.svg"), op="walls/front/obun-DoorQ-open.svg",
   about="The oven door's lock in the window: four panes of bars."),
 "BookQ": dict(wall="Kinko", lamps=grid([402, 738], [952, 1264, 1576], 216, 216), twin=True,
   front=("Kougu", "walls/back/kougu-BookQ-FrontOp.svg"), op="walls/back/kinko-BookQ-open.svg",
   front_depicts=["BookQ.Op"], front_far={"Back": "walls/back/back-BookQ-FrontOp.svg"},
   about="The safe's book lock: six books, each in a frame of its colour."),
 "KagamiQ": dict(wall="KagamiQ", lamps=grid([388, 658, 928], [1031, 1301, 1571], 184, 184), twin=True,
   front=("KagamiQ", "walls/front/kagamiq-KagamiQ-FrontOp.svg"), op="walls/front/kagamiq-KagamiQ-open.svg",
   about="The kitchen's lower drawer: nine glyph lamps, each in a frame of its own colour."),
 "KodoQ": dict(wall="KodoQ", lamps=[(x, 640, 130, 280) for x in (175, 345, 515, 685, 855, 1025, 1195)], twin=False,
   front=("KodoQ", "walls/front/kodoq-KodoQ-FrontOp.svg"), op="walls/front/kodoq-KodoQ-open.svg",
   about="The switch box outside: seven switches under their colour marks."),
 "KugiQ": dict(wall="DaiUp", lamps=grid([305, 662, 1020], [1165, 1373], 176, 176), twin=True,
   front=("DaiUp", "puzzles/kugiq/frontop.svg"), op="walls/right/daiup-KugiQ-open.svg",
   about="The box on the raised platform: six nail arrows in two rows of three."),
 "MoniQ": dict(wall="MoniQ", lamps=grid([204, 428, 651, 875, 1098], [975, 1196, 1417], 169, 169), twin=True,
   op_wall="MBox", op="walls/left/mbox-MoniQ-open.svg",
   about="The box's lid beyond the train: fifteen lamps, square or circle, in three rows of five."),
 "TumiQ": dict(wall="TumikiQ", lamps=grid([315, 545, 775, 1005], [1130], 180, 180), twin=True,
   front=("TumikiQ", "puzzles/tumiq/frontop.svg"), op="walls/right/tumikiq-TumiQ-open.svg",
   about="The wardrobe's digit lock: four lamps under coloured papers."),
 "ZukeiQ": dict(wall="ZukeiQ", lamps=[(880, y, 390, 161) for y in (1006, 1211, 1416, 1622)], twin=True,
   front=("WhiteT", "walls/left/whitet-ZukeiQ-FrontOp.svg"), op="walls/left/zukeiq-ZukeiQ-open.svg",
   front_depicts=["ZukeiQ.Op", "CardL"], front_far={"Deki": "walls/left/deki-ZukeiQ-FrontOp.svg"},
   about="The white table's lower drawer: four lamps of three colour bands."),
}
