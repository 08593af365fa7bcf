#!/usr/bin/env python3
"""Writes chapter two's map files (src/Content/Levels/Level10.tmj to Level17.tmj).

Each level is a cross-section of one building seen from the sniper nest on its left: a street three cells deep,
storeys of three cells of room on a slab, the façade's open windows toward the nest and a closed back wall. What makes
each level its own (the figures, inner walls, props and further muzzle points) is one function per level below. Run
this script after changing them (the files open in Tiled too).
"""
from levelmap import BRICK, GREY, PLASTER, SLAB, STAIRS, WINDOW, INTERIOR, LevelMap, place_properties, prop, write_level

GROUND = 3  # the street's top
STOREY = 4  # three cells of room and one of slab


def floor_of(storey):
    """The top of the floor a storey's figures stand on (storey 0 is the ground floor)."""
    return GROUND + STOREY * storey


class Building:
    """The building on its street; the map is `width` wide (the street runs on past the back wall) and one row higher
    than the roof slab."""

    def __init__(self, number, place, storeys=3, width=33, left=11, right=32, wall=BRICK, nest_storey=1):
        self.number, self.place = number, place
        self.left, self.right, self.storeys, self.shell = left, right, storeys, wall
        self.m = LevelMap(width, floor_of(storeys) + 1)
        self.build_shell()
        self.nest(nest_storey)

    def build_shell(self):
        put = self.m.put
        for x in range(self.m.width):
            for y in range(GROUND):
                put("Structure", x, y, SLAB)
        left, right = self.left, self.right
        for i in range(self.storeys):
            f = floor_of(i)
            for x in range(left, right):
                put("Structure", x, f + 3, SLAB)
            for x in range(left + 1, right - 1):
                for y in range(f, f + 3):
                    put("Background", x, y, INTERIOR)
            # The façade toward the nest: a sill cell under two open window cells. The back wall stands closed.
            put("Walls", left, f, self.shell)
            put("Decoration", left, f + 1, WINDOW)
            put("Decoration", left, f + 2, WINDOW)
            for y in range(f, f + 3):
                put("Walls", right - 1, y, self.shell)
            for x in range(left + 4, right - 6, 8):
                put("Decoration", x, f + 1, WINDOW)
                put("Decoration", x + 1, f + 1, WINDOW)
            if i < self.storeys - 1:
                for x in (right - 4, right - 3):
                    for y in range(f, f + 3):
                        put("Decoration", x, y, STAIRS)

    def nest(self, storey, x=7.41):
        """The sniper nest on its posts, its deck level with storey's floor; the level's first muzzle point."""
        top = floor_of(storey) + 2.8
        self.m.obj("SniperNest", "Decoration", x, top, 3.0, 2.5, [prop("Sprite", "string", "SniperNest"), prop("Order", "int", -5)])
        self.m.obj("Muzzle", "InfraredBeam", x + 2.89, top - 1.17)
        for post in (int(x) - 3, int(x) + 2):
            for y in range(GROUND, int(top - 2.5) + 1):
                self.m.put("Structure", post, y, GREY)

    def far_muzzle(self, storey, name="East Muzzle"):
        """A second muzzle point on a lookout past the back wall, at storey's window, with the switch that moves to it."""
        f = floor_of(storey)
        x = self.right
        for y in range(GROUND, f):
            self.m.put("Structure", x, y, GREY)
        # The back wall opens where the lookout looks in.
        self.m.put("Walls", self.right - 1, f + 1, 0)
        self.m.put("Walls", self.right - 1, f + 2, 0)
        self.m.put("Decoration", self.right - 1, f + 1, WINDOW)
        self.m.put("Decoration", self.right - 1, f + 2, WINDOW)
        self.m.obj(name, "AttackPlace", x + 0.4, f + 1.6)
        self.m.obj("Muzzle Switch", "MuzzleSwitch", 7.0, 12.6 if storey < 2 else 4.6)

    def wall(self, x, storey, rows=(0, 1, 2), tile=GREY):
        for r in rows:
            self.m.put("Walls", x, floor_of(storey) + r, tile)

    def slab(self, x0, x1, storey, tile=GREY):
        """Replaces the slab over storey's rooms from x0 to x1 (inclusive) with breakable cells."""
        y = floor_of(storey) + 3
        for x in range(x0, x1 + 1):
            self.m.put("Structure", x, y, 0)
            self.m.put("Walls", x, y, tile)

    def figure(self, kind, name, x, storey, face_left=True, **values):
        props = []
        if face_left:
            props.append(prop("FaceLeft", "bool", True))
        for key, value in values.items():
            kind_name = "bool" if isinstance(value, bool) else "int" if isinstance(value, int) else "float"
            props.append(prop(key, kind_name, value))
        self.m.obj(name, kind, x - 0.25, floor_of(storey) + 1.8, 0.5, 1.8, props)

    def guard(self, kind, name, x, storey, **values):
        """A guard that stands still until something alarms it and never runs (so every plan ends in the room)."""
        values.setdefault("IdleTime", 600.0)
        values.setdefault("IfNotEscape", True)
        self.figure(kind, name, x, storey, **values)

    def hostage(self, name, x, storey):
        self.figure("Hostage", name, x, storey, face_left=False)

    def barrel(self, name, x, storey):
        self.m.obj(name, "ExplosiveBarrel", x - 0.35, floor_of(storey) + 1.0, 0.7, 1.0)

    def hanging(self, kind, name, x, storey, width=0.5, height=0.4):
        """A lamp or sign on its cord from the ceiling of storey's room (its centre one cord below the ceiling)."""
        ceiling = floor_of(storey) + 3
        centre = ceiling - 1.0
        self.m.obj(name, kind, x - width / 2, centre + height / 2, width, height)

    def escape(self, x, storey):
        self.m.obj("Exit", "EscapePlace", x, floor_of(storey))

    def document(self):
        return self.m.to_json([prop("Night", "bool", False), prop("EndDelay", "float", 1.5)] + place_properties(self.place))


# A helmet: a shot in the head does half its damage (a bare head takes double).
HELMET = 0.5
# A vest: a shot in the body does 70 of a hundred, so an AK guard in one takes three sniper shots.
VEST = 0.7


def level10():
    # Bodyguards: a riot shield in front, an AK guard at the back beside the hostage. The shield falls to a burst and
    # a shot; the AK guard only to a shot in the head.
    b = Building(10, ("Brick", "Stripes,Cream,Wood", "White", "Morning", "Towers", "Park", "Billboard", "Flat,Office"), width=35)
    b.guard("RiotShieldEnemy", "Shield Guard", 18.5, 1, HeadShotMul=HELMET)
    b.guard("AKGunEnemy", "AK Guard", 25.0, 1)
    b.hostage("Hostage", 28.5, 1)
    b.escape(29.5, 1)
    return b


def level11():
    # Two windows: the hostage stands in the line of fire from the nest; the back guard falls only to a shot from the
    # lookout behind the building, which the switch moves the muzzle to.
    b = Building(11, ("Plaster", "Wallpaper,Wood", "Wood", "Overcast", "City", "City", "Dish", "Kitchen,Flat"), storeys=4)
    b.guard("Enemy", "Window Guard", 13.5, 1)
    b.hostage("Hostage", 16.0, 1)
    b.guard("Enemy", "Back Guard", 20.5, 1)
    b.far_muzzle(1)
    b.escape(29.5, 1)
    return b


def level12():
    # Two helmeted shields side by side: hitting either shield alarms both, and the back one reaches the hostage. A
    # flash bomb holds both still while the shields are broken.
    b = Building(12, ("Glass", "Tiles,Stripes", "Steel", "Dusk", "Hills", "Park", "Helipad", "Office"), storeys=4, width=36)
    b.guard("RiotShieldEnemy", "Front Shield", 18.5, 1, HeadShotMul=HELMET)
    b.guard("RiotShieldEnemy", "Back Shield", 21.5, 1, HeadShotMul=HELMET)
    b.hostage("Hostage", 25.0, 1)
    b.escape(29.5, 1)
    return b


def level13():
    # The lamp: a barrel hides behind a low wall under a hanging lamp; cut loose, the lamp falls on it and the blast
    # opens the grey wall of the room where two guards keep a hostage.
    b = Building(13, ("Warehouse", "Concrete", "Steel", "Noon", "Towers", "Yard", "Skylights", "Storeroom,Warehouse"), storeys=2)
    b.wall(19, 1, rows=(0,), tile=BRICK)
    b.barrel("Barrel", 20.6, 1)
    b.hanging("HangingLamp", "Lamp", 19.6, 1)
    b.wall(21, 1)
    b.guard("AKGunEnemy", "Vault Guard", 24.5, 1)
    b.guard("Enemy", "Vault Keeper", 27.5, 1)
    b.hostage("Hostage", 29.5, 1)
    b.escape(29.8, 1)
    return b


def level14():
    # Through the crowd: three hostages in front of the window, a helmeted AK guard and a shield at the back wall.
    b = Building(14, ("Clinker", "Stripes,Tiles,Wallpaper", "Wood", "Overcast", "Hills", "Harbour", "Antenna", "Warehouse,Storeroom"), width=37)
    for i, x in enumerate((14.5, 16.1, 17.7)):
        b.hostage("Hostage %d" % (i + 1), x, 1)
    b.guard("AKGunEnemy", "AK Guard", 28.0, 1, HeadShotMul=HELMET)
    b.guard("RiotShieldEnemy", "Shield Guard", 29.3, 1, HeadShotMul=HELMET)
    b.escape(29.8, 1)
    return b


def level15():
    # The cellar and the hall: two guards in a sealed ground floor under a grey stretch of floor, a stop wall above it
    # for the grenade, and in the hall a helmeted AK guard in front of a hostage, whom a flash holds still for two shots.
    b = Building(15, ("Tiles", "Concrete,Wallpaper,Tiles", "White", "Noon", "Harbour", "Harbour", "Garden", "Storeroom,Kitchen"), width=34)
    b.wall(b.left, 0, rows=(1, 2), tile=BRICK)
    for x in (b.left, b.left + 1):
        for y in (floor_of(0) + 1, floor_of(0) + 2):
            b.m.put("Decoration", x, y, 0)
    b.slab(19, 28, 0)
    b.wall(25, 1, tile=BRICK)
    b.guard("Enemy", "Cellar West", 24.15, 0, LegShotMul=2.0)
    b.guard("Enemy", "Cellar East", 25.05, 0, LegShotMul=2.0)
    b.guard("AKGunEnemy", "Hall Guard", 14.5, 1, HeadShotMul=HELMET, BodyShotMul=VEST)
    b.hostage("Hostage", 17.5, 1)
    b.escape(29.5, 1)
    return b


def level16():
    # Close quarters: a ladder post by the ground floor's window puts a second muzzle point next to a helmeted AK
    # guard, in shotgun range; the nest keeps the guard of the floor above.
    b = Building(16, ("Plaster", "Wood,Stripes,Cream", "Steel", "Dusk", "City", "Yard", "Vents", "Mixed,Flat"), width=36)
    b.guard("Enemy", "Door Guard", 14.0, 0, HeadShotMul=HELMET)
    b.hostage("Hostage", 17.0, 0)
    b.guard("Enemy", "Upstairs Guard", 20.0, 1)
    b.m.obj("Ladder Muzzle", "AttackPlace", 10.3, floor_of(0) + 1.63)
    b.m.obj("Ladder Post", "Decoration", 9.7, floor_of(0) + 1.2, 1.2, 1.2, [prop("Sprite", "string", "Crate"), prop("Order", "int", -5)])
    b.m.obj("Muzzle Switch", "MuzzleSwitch", 7.0, 12.6)
    b.escape(29.5, 0)
    return b


def level17():
    # The chapter's last house: a chain of barrels opens the grey wall of the back room, where a helmeted shield and
    # an AK guard keep a hostage; a guard upstairs is seen only from the lookout behind the building.
    b = Building(17, ("Concrete", "Wallpaper,Concrete,Tiles", "Wood", "Morning", "Industry", "City", "Dish", "Storeroom,Office"), storeys=5, width=39)
    for i, x in enumerate((16.4, 17.9, 19.4)):
        b.barrel("Barrel %d" % (i + 1), x, 1)
    b.wall(20, 1)
    b.guard("RiotShieldEnemy", "Shield Guard", 23.2, 1, HeadShotMul=HELMET)
    b.guard("AKGunEnemy", "AK Guard", 28.6, 1)
    b.hostage("Hostage", 30.3, 1)
    b.guard("Enemy", "Roof Guard", 24.0, 2)
    b.far_muzzle(2)
    b.escape(29.8, 1)
    return b


LEVELS = [level10, level11, level12, level13, level14, level15, level16, level17]


def main():
    for make in LEVELS:
        b = make()
        write_level(b.number, b.document())


if __name__ == "__main__":
    main()
