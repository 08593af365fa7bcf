#!/usr/bin/env python3
"""Writes tools/common-hanzi.txt: the 3,500 characters of the first level of the 2013 table of general
standard Chinese characters (Unihan's kTGH positions 1-3500, from Debian's unicode-data package)."""
import bz2
import pathlib

UNIHAN = pathlib.Path("/usr/share/unicode/Unihan_OtherMappings.txt.bz2")
OUT = pathlib.Path(__file__).with_name("common-hanzi.txt")

chars = {}
with bz2.open(UNIHAN, "rt", encoding="utf-8") as f:
    for line in f:
        if "\tkTGH\t" not in line:
            continue
        code, _, value = line.rstrip("\n").split("\t")
        position = int(value.split(":")[1])
        if position <= 3500:
            chars[position] = chr(int(code[2:], 16))

assert len(chars) == 3500, len(chars)
text = "".join(chars[p] for p in sorted(chars))
OUT.write_text("\n".join(text[i:i + 50] for i in range(0, len(text), 50)) + "\n", encoding="utf-8")
print(f"{OUT}: {len(text)} characters")
