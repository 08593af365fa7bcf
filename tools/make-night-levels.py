#!/usr/bin/env python3
"""Writes the night chapter's map files (src/Content/Levels/Level19.tmj to Level26.tmj).

Every level of the chapter is a building by night seen from the side: the sniper nest on its scaffold at the left, two
to five storeys of rooms (the play is on the first floor, level with the nest), lamps hanging from the ceilings. A lamp prop ("BlinkingLamp") lights the zone below it; a figure that
falls or is stunned in that zone is seen by the guards around it, one in the dark is not. Lamps that blink keep that
zone only while they are on. The rooms' lit windows and the nest's lamp keep the building readable in the dark.

Each level is described in LEVELS below; run this script after changing it (the files open in Tiled too). The map
writing itself is the levels' shared module, tools/levelmap.py.
"""
from levelmap import BRICK, GREY, INTERIOR, SLAB, STAIRS, WINDOW, WINDOW_NIGHT, LevelMap, place_properties, prop, write_level


def typed(name, value):
    """A Tiled property whose type follows the Python value."""
    if isinstance(value, bool):
        return prop(name, "bool", value)
    if isinstance(value, int):
        return prop(name, "int", value)
    if isinstance(value, float):
        return prop(name, "float", value)
    return prop(name, "string", value)


class NightMap(LevelMap):
    """A level map that knows its storeys and takes an object's values as keyword pairs."""

    def __init__(self, width, height, storeys):
        super().__init__(width, height)
        self.storeys = storeys
        self.properties = []

    def add(self, name, type_, x, y_top, w=0.0, h=0.0, values=None):
        return self.obj(name, type_, x, y_top, w, h, [typed(k, v) for k, v in values.items()] if values else None)


GROUND = 3          # the street's top and the ground floor
STOREY = 4          # three cells of room and one of slab
LEFT, RIGHT = 11, 32  # the building's first column and the column after its last
FIGURE_TYPES = {"guard": "Enemy", "ak": "AKGunEnemy", "shield": "RiotShieldEnemy", "hostage": "Hostage"}


def floor_of(storey):
    return GROUND + STOREY * storey


def building(m, storeys):
    for x in range(m.width):
        for y in range(GROUND):
            m.put("Structure", x, y, SLAB)
    for i in range(storeys):
        floor = floor_of(i)
        for x in range(LEFT, RIGHT):
            m.put("Structure", x, floor + 3, SLAB)
        for x in range(LEFT + 1, RIGHT - 1):
            for y in range(floor, floor + 3):
                m.put("Background", x, y, INTERIOR)
        # The street side: a wall course under two open window cells the shots come through; the far side is walled.
        m.put("Walls", LEFT, floor, BRICK)
        m.put("Decoration", LEFT, floor + 1, WINDOW)
        m.put("Decoration", LEFT, floor + 2, WINDOW)
        for y in range(floor, floor + 3):
            m.put("Walls", RIGHT - 1, y, BRICK)


def back_window(m, storey, x, lit=True):
    """A two-cell window in the back wall; a lit one glows into the room by night."""
    y = floor_of(storey) + 1
    for dx in (0, 1):
        m.put("Decoration", x + dx, y, WINDOW if lit else WINDOW_NIGHT)


def stairs(m, storey, x):
    for dx in (0, 1):
        for y in range(floor_of(storey), floor_of(storey) + 3):
            m.put("Decoration", x + dx, y, STAIRS)


def wall(m, x, y0, y1, tile=BRICK):
    for y in range(y0, y1):
        m.put("Walls", x, y, tile)


def nest(m, storey):
    """The sniper nest level with a storey's window, its muzzle and a lamp over it."""
    floor = floor_of(storey)
    m.add("SniperNest", "Decoration", 7.408984375, floor + 2.798125, 3.0, 2.5, {"Sprite": "SniperNest", "Order": -5})
    m.add("Muzzle", "InfraredBeam", 10.3, floor + 1.63)
    m.add("Nest Lamp", "Light", 9.0, floor + 2.6, values={"Radius": 2.5, "Intensity": 0.8})


def figure(m, name, kind, x, storey, **values):
    """A figure standing with its feet at (x, floor); guards stay put unless told to walk."""
    v = {}
    if kind != "hostage":
        v["IdleTime"] = 600.0
    v.update(values)
    m.add(name, FIGURE_TYPES[kind], x - 0.25, floor_of(storey) + 1.8, 0.5, 1.8, v)


def lamp(m, name, x, storey, blink=None, random_blink=None):
    """A ceiling lamp over (x, storey): steady, blinking every `blink` seconds, or at random periods up to `random_blink`."""
    values = {"ifFlash": blink is not None}
    if blink is not None:
        values["flashTime"] = float(blink)
    if random_blink is not None:
        values["ifRandomFlash"] = True
        values["randomFlashScope"] = float(random_blink)
    m.add(name, "BlinkingLamp", x, floor_of(storey) + 2.95, values=values)


def glow(m, name, x, y, radius=2.5, intensity=0.6):
    """A soft light with no zone (a lit doorway, a television): only where no guard stands."""
    m.add(name, "Light", x, y, values={"Radius": radius, "Intensity": intensity})


def barrel(m, name, x, storey):
    m.add(name, "ExplosiveBarrel", x - 0.35, floor_of(storey) + 1.0, 0.7, 1.0)


def new_level(place, storeys, width, nest_storey=1):
    """A night map of `width` columns: the street, the building of `storeys` storeys (the roof's slab, a row of sky
    above it) and the nest. `place` gives the map values in the order of levelmap's PLACE_KEYS."""
    m = NightMap(width, GROUND + STOREY * storeys + 1, storeys)
    m.properties = [prop("Night", "bool", True), prop("EndDelay", "float", 1.5)] + place_properties(place)
    building(m, storeys)
    nest(m, nest_storey)
    m.add("Exit", "EscapePlace", 30.0, floor_of(1))
    return m


# --- The levels. -------------------------------------------------------------------------------------------------

def level19():
    """Lights out: the lamp over the first guard blinks; shot in the dark he falls unseen."""
    m = new_level(("Brick", "Wallpaper,Cream", "Wood", "Night", "City", "Park", "Antenna", "Flat,Kitchen"), storeys=4, width=35)
    for s in range(m.storeys):
        back_window(m, s, 16, lit=s != 1)
        back_window(m, s, 24, lit=True)
    stairs(m, 0, 29)
    lamp(m, "Corridor Lamp", 17.0, 1, blink=3.5)
    figure(m, "Lamp Guard", "guard", 17.0, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Dark Guard", "guard", 19.5, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Door Guard", "guard", 21.5, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Hostage", "hostage", 24.25, 1)
    glow(m, "Stair Light", 29.5, floor_of(0) + 2.5)
    return m


def level20():
    """A shield under a lamp that never goes out: a flash keeps the guard behind him from seeing him hit."""
    m = new_level(("Plaster", "Tiles", "White", "Night", "Hills", "City", "Helipad", "Office,Kitchen"), storeys=3, width=36)
    for s in range(m.storeys):
        back_window(m, s, 15, lit=s != 1)
        back_window(m, s, 23, lit=s != 1)
    stairs(m, 0, 27)
    stairs(m, 1, 27)
    lamp(m, "Hall Lamp", 18.0, 1)
    figure(m, "Shield Guard", "shield", 18.0, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Back Guard", "guard", 21.0, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Hostage", "hostage", 23.5, 1)
    return m


def level21():
    """A lamp that flickers at random over a rifleman: no waiting for the dark, only a clean head shot."""
    m = new_level(("Warehouse", "Concrete", "Steel", "Night", "Industry", "Yard", "Vents", "Warehouse"), storeys=2, width=38)
    for s in range(m.storeys):
        back_window(m, s, 15, lit=s != 1)
        back_window(m, s, 25, lit=True)
    stairs(m, 0, 27)
    lamp(m, "Flicker Lamp", 20.5, 1, random_blink=1.5)
    figure(m, "Front Guard", "guard", 17.0, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Rifleman", "ak", 20.5, 1, FaceLeft=True)
    figure(m, "Hostage", "hostage", 23.5, 1)
    glow(m, "Yard Light", 29.0, floor_of(0) + 2.2)
    return m


def level22():
    """Barrels by a grey vault wall in the dark warehouse; the vault's lamp shows who stands behind it."""
    m = new_level(("Tiles", "Wood,Concrete", "White", "Night", "Harbour", "Harbour", "Dish", "Storeroom,Warehouse"), storeys=3, width=34)
    for s in range(m.storeys):
        back_window(m, s, 15, lit=s != 1)
        back_window(m, s, 23, lit=s != 1)
    stairs(m, 0, 27)
    stairs(m, 1, 27)
    wall(m, 20, floor_of(1), floor_of(1) + 3, GREY)
    for i, x in enumerate((16.4, 17.9, 19.4)):
        barrel(m, "Barrel %d" % (i + 1), x, 1)
    lamp(m, "Vault Lamp", 26.75, 1)
    figure(m, "Vault Guard", "guard", 23.75, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Vault Keeper", "guard", 26.75, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Hostage", "hostage", 29.0, 1)
    return m


def level23():
    """Three hostages stand between the nest and two guards at the back, lit only while their lamp is on."""
    m = new_level(("Clinker", "Stripes", "Steel", "Night", "City", "City", "Billboard", "Storeroom,Mixed"), storeys=5, width=33)
    for s in range(m.storeys):
        back_window(m, s, 15, lit=True)
        back_window(m, s, 23, lit=s != 1)
    stairs(m, 0, 27)
    lamp(m, "Back Lamp", 28.9, 1, blink=2.0)
    for i, x in enumerate((14.75, 16.35, 17.95)):
        figure(m, "Hostage %d" % (i + 1), "hostage", x, 1)
    figure(m, "Back Guard", "guard", 28.35, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Corner Guard", "guard", 29.45, 1, FaceLeft=True, IfNotEscape=True)
    return m


def level24():
    """A wall hides the guards from the nest; the far lookout sees them, and the lamp over the nearest blinks."""
    m = new_level(("Glass", "Cream,Concrete", "Steel", "Night", "Towers", "Yard", "Antenna", "Office"), storeys=4, width=34)
    for s in range(m.storeys):
        if s != 1:
            back_window(m, s, 15)
        back_window(m, s, 23, lit=s != 1)
    stairs(m, 0, 27)
    stairs(m, 1, 27)
    wall(m, 15, floor_of(1), floor_of(1) + 3)
    # The far side's storey stands open to the lookout on its posts.
    for y in (floor_of(1) + 1, floor_of(1) + 2):
        m.put("Walls", RIGHT - 1, y, 0)
        m.put("Decoration", RIGHT - 1, y, WINDOW)
    for y in range(GROUND, floor_of(1) + 1):
        m.put("Structure", RIGHT, y, GREY)
    m.add("East Muzzle", "AttackPlace", 32.4, 8.6)
    m.add("Muzzle Switch", "MuzzleSwitch", 7.0, 12.6)
    m.add("East Nest", "Decoration", 32.25, 9.2, 1.2, 1.2, {"Sprite": "Crate", "Order": -5})
    lamp(m, "Landing Lamp", 25.25, 1, blink=3.5)
    figure(m, "Hostage", "hostage", 18.5, 1)
    figure(m, "Hidden Guard", "guard", 21.75, 1, IfNotEscape=True)
    figure(m, "Hidden Sentry", "guard", 23.5, 1, IfNotEscape=True)
    figure(m, "Hidden Keeper", "guard", 25.25, 1, IfNotEscape=True)
    return m


def level25():
    """A shield on the landing under a blinking lamp, a rifleman in the dark by the hostage."""
    m = new_level(("Brick", "Wood,Cream,Wallpaper", "Wood", "Night", "Towers", "City", "Garden", "Flat"), storeys=3, width=36)
    for s in range(m.storeys):
        back_window(m, s, 14, lit=s != 1)
        back_window(m, s, 24, lit=True)
    stairs(m, 0, 27)
    lamp(m, "Landing Lamp", 17.5, 1, blink=3.5)
    figure(m, "Shield Guard", "shield", 17.5, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Rifleman", "ak", 20.5, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Hostage", "hostage", 23.0, 1)
    return m


def level26():
    """The last hideout: a shield bearer under the stairwell's steady lamp with a guard and a rifleman at his side."""
    m = new_level(("Concrete", "Wallpaper,Wood,Tiles", "White", "Night", "Hills", "City", "Skylights", "Office,Mixed"), storeys=4, width=37)
    for s in range(m.storeys):
        back_window(m, s, 14, lit=s != 1)
        back_window(m, s, 25, lit=True)
    stairs(m, 0, 27)
    stairs(m, 1, 27)
    lamp(m, "Stair Lamp", 17.0, 1)
    lamp(m, "Radio Lamp", 20.2, 1, random_blink=1.2)
    figure(m, "Shield Guard", "shield", 17.0, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Guard", "guard", 18.6, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Rifleman", "ak", 20.2, 1, FaceLeft=True, IfNotEscape=True)
    figure(m, "Courier", "hostage", 23.0, 1)
    return m


LEVELS = {19: level19, 20: level20, 21: level21, 22: level22, 23: level23, 24: level24, 25: level25, 26: level26}


def main():
    for number, make in sorted(LEVELS.items()):
        m = make()
        write_level(number, m.to_json(m.properties))


if __name__ == "__main__":
    main()
