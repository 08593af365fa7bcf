#!/usr/bin/env python3
"""Writes the special levels' map files (src/Content/Levels/Level9.tmj, Level18.tmj, Level27.tmj).

A special level is a siege: a shelled building on the left whose storeys stand open toward the street, spawn points
in its stairwells and on the street, and the player's nest on a scaffold at the right with the zone in front of it.
Each level is described by a few numbers below; run this script after changing them (the files open in Tiled too).
"""
from levelmap import BRICK, SLAB, WINDOW, WINDOW_NIGHT, STAIRS, INTERIOR, LevelMap, place_properties, prop, write_level

W, H = 36, 17
# The street's top, in world units from the map's bottom: high enough that the street stays above the item bar and
# the air-tactics panel along the bottom of the screen.
GROUND = 4

LEVELS = [
    # number, night, countdown, health, building (left, right, storeys, wall tile), spawn rows, spawn interval,
    # first spawn delays, forced shield spawn every n-th, templates per spawn point
    # Each level's place (facade, storey interiors from the ground up, windows, time of day, skyline, street, roof),
    # chosen apart from the campaign's and from each other.
    dict(number=9, place=("Concrete", "Concrete,Stripes", "Steel", "Overcast", "Industry", "Yard", "Vents"), night=False, countdown=60, health=100, left=2, right=15, storeys=3, wall=BRICK,
         interval=(5, 9), shield_every=4,
         spawns=[("Street", 0.6, 0, 1.0, "street"), ("Stairwell 2", 3.6, 1, 3.0, "stairs"), ("Stairwell 3", 3.6, 2, 6.0, "stairs")]),
    dict(number=18, place=("Tiles", "Wallpaper,Cream", "White", "Dusk", "Harbour", "Harbour", "Dish"), night=False,
         countdown=75, health=100, left=1, right=16, storeys=3, wall=BRICK,
         interval=(4, 7), shield_every=4,
         spawns=[("Street", 0.5, 0, 1.0, "street"), ("Lobby", 2.6, 0, 4.0, "stairs"), ("Stairwell 2", 2.6, 1, 2.0, "stairs"),
                 ("Stairwell 3", 2.6, 2, 5.0, "stairs")]),
    dict(number=27, place=("Clinker", "Wood,Wallpaper", "Steel", "Night", "Towers", "City", "Billboard"), night=True, countdown=90, health=150, left=1, right=17, storeys=3, wall=BRICK,
         interval=(5, 8), shield_every=3,
         spawns=[("Street", 0.5, 0, 0.5, "street"), ("Lobby", 2.6, 0, 3.0, "stairs"), ("Stairwell 2", 2.6, 1, 1.5, "stairs"),
                 ("Stairwell 3", 2.6, 2, 4.0, "stairs"), ("Back Stairs 3", 9.6, 2, 9.0, "stairs")]),
]

TEMPLATES = {
    # Position 2 is the shield bearer the countdown forces; the last is never drawn at random.
    "street": "ParticularEnemy, ParticularRunnerEnemy, ParticularRiotShieldEnemy",
    "stairs": "ParticularEnemy, ParticularAKGunEnemy, ParticularRiotShieldEnemy",
}

STOREY = 4  # three cells of room and one of slab


def storey_floor(i):
    return GROUND + STOREY * i


def build(level):
    m = LevelMap(W, H)
    put, obj = m.put, m.obj

    for x in range(W):
        for y in range(GROUND):
            put("Structure", x, y, SLAB)

    left, right, storeys = level["left"], level["right"], level["storeys"]
    window = WINDOW_NIGHT if level["night"] else WINDOW
    for i in range(storeys):
        floor = storey_floor(i)
        for x in range(left, right):
            put("Structure", x, floor + 3, SLAB)
            for y in range(floor, floor + 3):
                put("Background", x, y, INTERIOR)
        # The stairwell side is walled, the ground floor has its street door; the street side stands open.
        for y in range(floor, floor + 3):
            if i > 0 or y == floor + 2:
                put("Walls", left, y, level["wall"])
        for x in (left + 1, left + 2):
            for y in range(floor, floor + 3):
                put("Decoration", x, y, STAIRS)
        for x in range(left + 5, right - 2, 4):
            put("Decoration", x, floor + 1, window)
            put("Decoration", x + 1, floor + 1, window)
        if i > 0:
            put("Walls", right - 1, floor + 2, level["wall"])  # a broken lintel over the open side

    nest_left, nest_bottom = 31.0, GROUND + 4.3
    obj("SniperNest", "Decoration", nest_left, nest_bottom + 2.5, 3.0, 2.5,
        [prop("Sprite", "string", "SniperNest"), prop("Order", "int", -5), prop("FlipX", "bool", True)])
    obj("Muzzle", "InfraredBeam", nest_left + 0.1, nest_bottom + 1.33)
    obj("AirTacticCreatePos", "AirTacticCreatePos", nest_left + 0.1, nest_bottom + 1.6)
    # The zone stands just clear of the street: a trigger resting on the floor is tested against it every step.
    obj("PlayerZone", "PlayerZone", 29.8, H, 2.0, H - GROUND - 0.3,
        [prop("damage", "float", 5.0), prop("enemyDamage", "float", 10.0)])
    obj("Exit", "EscapePlace", 0.3, GROUND)
    for name, x, storey, delay, kind in level["spawns"]:
        floor = storey_floor(storey)
        obj(name, "EnemyCreatePlace", x - 0.25, floor + 1.8, 0.5, 1.8, [
            prop("EnemyTypes", "string", TEMPLATES[kind]),
            prop("startCreateTime", "float", delay),
            prop("createTimeScopeStart", "int", level["interval"][0]),
            prop("createTimeScopeEnd", "int", level["interval"][1]),
            prop("riotEnemyReduceInitialize", "int", level["shield_every"]),
        ])
    if level["night"]:
        for i in range(storeys):
            for x in range(level["left"] + 4, level["right"], 5):
                obj("Lamp %d-%d" % (i, x), "Light", x, storey_floor(i) + 2.8, 0, 0,
                    [prop("Radius", "float", 4.5), prop("Intensity", "float", 1.1), prop("Angle", "float", 110.0)])
        obj("Nest Lamp", "Light", nest_left + 1.5, nest_bottom + 2.6, 0, 0, [prop("Radius", "float", 5.0), prop("Intensity", "float", 0.9)])
        obj("Street Lamp", "Light", 23.0, GROUND + 4.0, 0, 0,
            [prop("Radius", "float", 6.0), prop("Intensity", "float", 1.0), prop("Angle", "float", 120.0)])

    return m.to_json([prop("Night", "bool", level["night"]), prop("EndDelay", "float", 1.5),
                      prop("Countdown", "float", float(level["countdown"])), prop("PlayerHealth", "float", float(level["health"]))]
                     + place_properties(level["place"]))


def main():
    for level in LEVELS:
        write_level(level["number"], build(level))


if __name__ == "__main__":
    main()
