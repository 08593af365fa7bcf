"""Shared parts of the scripts that write level files (Tiled JSON maps, .tmj) for src/Content/Levels.

A map is built on a grid of cells, one world unit each, row 0 at the bottom (the game's way); the file stores rows from
the top and objects in pixels from the top-left corner, which `LevelMap` converts. The files open in Tiled as they are.
"""
import json
import os

CELL = 128

BRICK, PLASTER, GREY, SLAB, WINDOW, WINDOW_NIGHT, DOOR, STAIRS, INTERIOR, RUBBLE = range(1, 11)
TILE_NAMES = ["BrickWall", "PlasterWall", "GreyWall", "FloorSlab", "Window", "WindowNight", "Door", "Stairs", "InteriorWall", "Rubble"]
TILE_LAYERS = ("Background", "Decoration", "Walls", "Structure")

# The map values that choose a level's place, in the order the level tables give them (a table may stop before Rooms).
PLACE_KEYS = ("Facade", "Interior", "Windows", "TimeOfDay", "Skyline", "Street", "Roof", "Rooms")

LEVELS_FOLDER = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "src", "Content", "Levels")


def prop(name, type_, value):
    """One custom property of a map or object."""
    return {"name": name, "type": type_, "value": value}


class LevelMap:
    def __init__(self, width, height):
        self.width, self.height = width, height
        self.layers = {name: [0] * (width * height) for name in TILE_LAYERS}
        self.objects = []

    def put(self, layer, x, y, tile):
        """Sets the cell whose bottom-left corner is at world (x, y); cells off the map are ignored."""
        if 0 <= x < self.width and 0 <= y < self.height:
            self.layers[layer][(self.height - 1 - y) * self.width + x] = tile

    def get(self, layer, x, y):
        if 0 <= x < self.width and 0 <= y < self.height:
            return self.layers[layer][(self.height - 1 - y) * self.width + x]
        return 0

    def obj(self, name, type_, x, y_top, w=0.0, h=0.0, props=None):
        """An object whose box has its left edge at x and its top at y_top (world units); a point when it has no size."""
        o = {"id": len(self.objects) + 1, "name": name, "type": type_, "x": round(x * CELL, 2), "y": round((self.height - y_top) * CELL, 2),
             "width": round(w * CELL, 2), "height": round(h * CELL, 2), "rotation": 0, "visible": True}
        if w == 0 and h == 0:
            o["point"] = True
        if props:
            o["properties"] = props
        self.objects.append(o)
        return o

    def to_json(self, properties):
        tile_layers = []
        for i, name in enumerate(TILE_LAYERS):
            tile_layers.append({"id": i + 1, "name": name, "type": "tilelayer", "width": self.width, "height": self.height, "x": 0, "y": 0,
                                "opacity": 1, "visible": True, "data": self.layers[name]})
        tile_layers.append({"id": len(TILE_LAYERS) + 1, "name": "Objects", "type": "objectgroup", "draworder": "topdown", "x": 0, "y": 0,
                            "opacity": 1, "visible": True, "objects": self.objects})
        return {
            "type": "map", "version": "1.10", "tiledversion": "1.10.2", "orientation": "orthogonal", "renderorder": "right-down",
            "width": self.width, "height": self.height, "tilewidth": CELL, "tileheight": CELL, "infinite": False, "compressionlevel": -1,
            "nextlayerid": len(TILE_LAYERS) + 2, "nextobjectid": len(self.objects) + 1,
            "properties": properties,
            "tilesets": [{"firstgid": 1, "name": "Building", "tilewidth": CELL, "tileheight": CELL, "tilecount": len(TILE_NAMES),
                          "columns": 0, "margin": 0, "spacing": 0, "grid": {"orientation": "orthogonal", "width": 1, "height": 1},
                          "tiles": [{"id": i, "type": n, "image": "tiles/%s.png" % n, "imagewidth": CELL, "imageheight": CELL}
                                    for i, n in enumerate(TILE_NAMES)]}],
            "layers": tile_layers,
        }


def place_properties(place):
    """The place's map values from a tuple in the order of PLACE_KEYS."""
    return [prop(key, "string", value) for key, value in zip(PLACE_KEYS, place)]


def write_level(number, document):
    path = os.path.join(LEVELS_FOLDER, "Level%d.tmj" % number)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(document, f, ensure_ascii=False, indent=1)
        f.write("\n")
    print(os.path.normpath(path))
