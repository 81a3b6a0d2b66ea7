#!/usr/bin/env python3
"""Writes the characters the CJK font subsets must keep, one file per font.

Sources, all read as UTF-8 text: every file under content/config (the config tables, the text table among them),
every file under src/App/Gallery (the developer gallery's sample texts), plus a seed of
common characters (kana, JIS level-1 kanji, the KS X 1001 Hangul syllables) so texts added
later mostly render before the script is run again. Output is sorted, so reruns on the same
inputs give the same files.
Usage: collect_cjk_chars.py REPO_ROOT OUT_DIR  -> OUT_DIR/jp.txt, OUT_DIR/kr.txt
"""
import os
import sys

SOURCES = ["content/config", "src/App/Gallery"]


def is_hangul(c):
    cp = ord(c)
    return 0xAC00 <= cp <= 0xD7A3 or 0x1100 <= cp <= 0x11FF or 0x3130 <= cp <= 0x318F


def is_cjk(c):
    cp = ord(c)
    return (0x2E80 <= cp <= 0x9FFF or 0xF900 <= cp <= 0xFAFF or 0xFF00 <= cp <= 0xFFEF
            or 0x20000 <= cp <= 0x2FA1F or is_hangul(c))


def seed():
    chars = set()
    for row in range(16, 48):  # JIS X 0208 level-1 kanji rows
        for cell in range(1, 95):
            try:
                chars.add(bytes([0xA0 + row, 0xA0 + cell]).decode("euc-jp"))
            except UnicodeDecodeError:
                pass
    for cp in range(0xAC00, 0xD7A4):  # Hangul syllables with a two-byte KS X 1001 code
        c = chr(cp)
        try:
            if len(c.encode("euc-kr")) == 2:
                chars.add(c)
        except UnicodeEncodeError:
            pass
    chars.update(chr(cp) for cp in range(0x3000, 0x3040))  # CJK punctuation
    chars.update(chr(cp) for cp in range(0x3041, 0x3100))  # hiragana, katakana
    chars.update(chr(cp) for cp in range(0xFF01, 0xFF66))  # full-width forms
    return chars


def from_sources(root):
    chars = set()
    for source in SOURCES:
        for folder, dirs, files in os.walk(os.path.join(root, source)):
            dirs.sort()
            for name in sorted(files):
                with open(os.path.join(folder, name), encoding="utf-8", errors="ignore") as f:
                    chars.update(c for c in f.read() if is_cjk(c))
    return chars


def main():
    root, out = sys.argv[1], sys.argv[2]
    chars = seed() | from_sources(root)
    korean = sorted(c for c in chars if is_hangul(c))
    japanese = sorted(c for c in chars if not is_hangul(c))
    for name, subset in (("jp.txt", japanese), ("kr.txt", korean)):
        with open(os.path.join(out, name), "w", encoding="utf-8") as f:
            f.write("".join(subset))
        print(f"{name}: {len(subset)} characters")


if __name__ == "__main__":
    main()
