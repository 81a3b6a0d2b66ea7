#!/usr/bin/env python3
"""Reads an X window's id from its input, then waits until the window shows more than one colour,
polling its pixels every 2 ms, and prints the wall-clock time (seconds since the epoch) it first
did. With --settle QUIET it then goes on looking every 15 ms and prints a second time: that of
the last change of the picture before it stayed the same for QUIET seconds (a deal dealt and
at rest, ready to play). Either wait gives up after --timeout SECONDS (60) and prints "timeout". Started before the program under measure, it is ready when the window comes: a program
started for each look would take some 40 ms a look (ImageMagick's import does), and Python's own
start more than 100 ms, as long as what is measured.
Usage: painted.py [--settle QUIET] [--timeout SECONDS] < WINDOW_ID   (DISPLAY names the X server; libX11 through ctypes, nothing to install)"""
import ctypes
import sys
import time

ZPIXMAP = 2
ALL_PLANES = 0xFFFFFFFF


class XImage(ctypes.Structure):
    _fields_ = [("width", ctypes.c_int), ("height", ctypes.c_int), ("xoffset", ctypes.c_int), ("format", ctypes.c_int),
                ("data", ctypes.c_void_p), ("byte_order", ctypes.c_int), ("bitmap_unit", ctypes.c_int),
                ("bitmap_bit_order", ctypes.c_int), ("bitmap_pad", ctypes.c_int), ("depth", ctypes.c_int),
                ("bytes_per_line", ctypes.c_int), ("bits_per_pixel", ctypes.c_int)]


class XWindowAttributes(ctypes.Structure):
    # Only the leading fields are read; the rest of the structure is room for the server's answer.
    _fields_ = [("x", ctypes.c_int), ("y", ctypes.c_int), ("width", ctypes.c_int), ("height", ctypes.c_int), ("rest", ctypes.c_byte * 256)]


x11 = ctypes.CDLL("libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
x11.XGetWindowAttributes.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.POINTER(XWindowAttributes)]
x11.XGetImage.restype = ctypes.POINTER(XImage)
x11.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint, ctypes.c_ulong, ctypes.c_int]
x11.XFree.argtypes = [ctypes.c_void_p]
# A window not yet viewable answers with an error, which must not end the poll.
ERROR_HANDLER = ctypes.CFUNCTYPE(ctypes.c_int, ctypes.c_void_p, ctypes.c_void_p)(lambda display, event: 0)
x11.XSetErrorHandler(ERROR_HANDLER)


def picture(display, window):
    """The window's pixels (every seventh), or None while it cannot be read."""
    attributes = XWindowAttributes()
    if not x11.XGetWindowAttributes(display, window, ctypes.byref(attributes)) or attributes.width <= 0:
        return None
    image = x11.XGetImage(display, window, 0, 0, attributes.width, attributes.height, ALL_PLANES, ZPIXMAP)
    if not image:
        return None
    try:
        shown = image.contents
        return bytes(memoryview(ctypes.string_at(shown.data, shown.bytes_per_line * shown.height)).cast("I")[::7])
    finally:
        x11.XFree(image.contents.data)
        x11.XFree(image)


def colours(pixels):
    return 0 if pixels is None else len(set(memoryview(pixels).cast("I")))


def option(name, default):
    return float(sys.argv[sys.argv.index(name) + 1]) if name in sys.argv else default


def main():
    quiet = option("--settle", None)
    deadline = time.time() + option("--timeout", 60)
    display = x11.XOpenDisplay(None)
    if not display:
        sys.exit("painted.py: cannot open the display")
    window = int(sys.stdin.readline(), 0)
    while colours(picture(display, window)) <= 1:
        if time.time() > deadline:
            print("timeout")
            return
        time.sleep(0.002)
    print(f"{time.time():.4f}", flush=True)
    if quiet is None:
        return
    last, changed = picture(display, window), time.time()
    while time.time() - changed < quiet:
        if time.time() > deadline:
            print("timeout")
            return
        time.sleep(0.015)
        now = picture(display, window)
        if now != last:
            last, changed = now, time.time()
    print(f"{changed:.4f}")


main()
